namespace Kelvaroshin.Game.Characters;

/// <summary>One balance row: an enemy's attack and health at a level.</summary>
public class LevelStats
{
    public int Level;
    public int ATK;
    public int HP;
}
