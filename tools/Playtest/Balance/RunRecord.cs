namespace Kelvaroshin.Playtest.Balance;

/// <summary>What one whole run of the bot came to.</summary>
/// <param name="Reached">The room the hero fell in; past the last room for a won run.</param>
/// <param name="FirstFightCleared">Whether the run's first fight was won.</param>
/// <param name="FirstClearLevelled">Whether the first cleared room raised the run's level.</param>
/// <param name="BossSeconds">Each boss room's fight that was won, from the enemies' arrival to the clear.</param>
/// <param name="EarlyHits">For each enemy killed in the first fights, the hits it took.</param>
/// <param name="Coins">The coins the run brought home.</param>
/// <param name="FirstTalentPrice">What the player's next talent costs, as the run began.</param>
public sealed record RunRecord(
    ulong Seed,
    int Reached,
    bool Won,
    bool FirstFightCleared,
    bool FirstClearLevelled,
    IReadOnlyList<float> BossSeconds,
    IReadOnlyList<int> EarlyHits,
    int Coins,
    int FirstTalentPrice,
    float Seconds
);
