namespace Kelvaroshin.Content.Templates;

/// <summary>How an enemy fights, apart from its look: its kind, its size and speed, its moves and its weapons.</summary>
sealed record EnemyDesign(EnemiesTypes Kind, EnemyCategory Family, EnemyMoves Moves)
{
    public IReadOnlyList<Template<WeaponBaseScript>> Weapons { get; init; } = [];

    /// <summary>Each attack uses only the weapon that its clip picks.</summary>
    public bool MultiAttack { get; init; }
    public bool IsBoss { get; init; }
    public float Radius { get; init; } = 0.45f;
    public float Height { get; init; } = 1.6f;

    /// <summary>Its walking speed, in units a second.</summary>
    public float Speed { get; init; } = 2.8f;
    public string DeathSound { get; init; } = "";
}
