namespace Kelvaroshin.Game.Loot;

/// <summary>The generator of every loot draw.</summary>
static class LootDice
{
    /// <summary>
    /// Drawn apart from the fights' own draws, so that a fight plays the same whatever was dropped before or during
    /// it. It is seeded with the run all the same, so a seed still gives the same loot.
    /// </summary>
    public static Rng Roll => Rng.Cosmetic;
}
