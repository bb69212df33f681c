namespace Kelvaroshin.Playtest.Bot;

/// <summary>How a fight went.</summary>
/// <param name="Seconds">From the enemies' arrival to the room's clear, the hero's fall, or the end of patience.</param>
/// <param name="Fingerprint">One number for each tenth of a second: where everyone was, their health and what befell.</param>
public sealed record FightReport(
    bool Cleared,
    bool HeroDied,
    float Seconds,
    int HeroHealth,
    int HeroMaxHealth,
    int HitsTaken,
    int DamageTaken,
    int EnemiesKilled,
    int Enemies,
    IReadOnlyList<ulong> Fingerprint
)
{
    public override string ToString() =>
        $"""
            {(
                Cleared ? "cleared"
                : HeroDied ? "the hero fell"
                : "not cleared"
            )} in {Seconds:0.0} s
            hero health {HeroHealth} of {HeroMaxHealth}, {HitsTaken} hits taken for {DamageTaken} damage
            enemies killed {EnemiesKilled} of {Enemies}
            fingerprint {Fingerprint.Aggregate(Fingerprinter.Offset, Fingerprinter.Mix):x16}
            """;
}
