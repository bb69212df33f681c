namespace Kelvaroshin.Game.Combat;

public class GroundUpAttackStats
{
    /// <summary>The size of the warning marker.</summary>
    public float radius = 1;
    public int timeToExpload = 1;
    public int numbersOfAttacks = 1;
}
