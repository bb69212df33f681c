namespace Kelvaroshin.Game.Run;

/// <summary>Marks where an enemy of a kind stands in a room.</summary>
public class EnemyTypeWithPosition : Component
{
    public EnemyData EnemiesBase = new();
}
