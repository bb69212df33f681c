namespace Kelvaroshin.Game.Characters;

/// <summary>The family of an enemy.</summary>
public enum EnemyCategory
{
    Undead = 0,
    Animals = 1,
    Jinn = 2,
}
