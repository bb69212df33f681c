namespace Kelvaroshin.Prototypes.Arena;

/// <summary>The cells of a test arena that were free when they registered.</summary>
public class SpawnSystem : SceneSingleton<SpawnSystem>
{
    public List<SpawnGridElement> AvalableGridElement = [];

    /// <summary>Any registered cell, all equally likely; none when no cell has registered.</summary>
    public SpawnGridElement? GetRandomSpawnGrid() =>
        AvalableGridElement.Count == 0 ? null : AvalableGridElement[Rng.Rules.Whole(0, AvalableGridElement.Count)];
}
