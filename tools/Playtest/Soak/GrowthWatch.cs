namespace Kelvaroshin.Playtest.Soak;

/// <summary>
/// Fails a soak whose counts grow from run to run. Handlers, objects and tweens start afresh with each launch, so a
/// launch's later runs are held to its first; memory lives as long as the process, so after the first launch has
/// settled in, no later run may pass the most it reached by more than an allowance.
/// </summary>
public sealed class GrowthWatch
{
    /// <summary>What a hall may hold more than the first of its launch: a pick-up or a tween that is still ending.</summary>
    const int SpareObjects = 8;
    const int SpareTweens = 8;

    const long SpareManaged = 24L << 20;
    const long SpareResident = 96L << 20;

    Census launchFirst;
    long settledManaged,
        settledResident;
    int counted;

    /// <summary>Runs of the first launch, over which caches fill and memory is allowed to climb.</summary>
    public int SettleIn { get; init; } = 3;

    public void NewLaunch() => launchFirst = default;

    /// <summary>Takes a run's census; what grew too far, or none.</summary>
    public string? Check(Census now)
    {
        counted++;
        string? grew = null;
        if (launchFirst == default)
            launchFirst = now;
        else if (now.Handlers > launchFirst.Handlers)
            grew = $"handlers grew from {launchFirst.Handlers} to {now.Handlers}";
        else if (now.Objects > launchFirst.Objects + SpareObjects)
            grew = $"scene objects grew from {launchFirst.Objects} to {now.Objects}";
        else if (now.Tweens > launchFirst.Tweens + SpareTweens)
            grew = $"tweens grew from {launchFirst.Tweens} to {now.Tweens}";

        if (counted <= SettleIn)
            (settledManaged, settledResident) = (
                Math.Max(settledManaged, now.ManagedBytes),
                Math.Max(settledResident, now.ResidentBytes)
            );
        else if (now.ManagedBytes > settledManaged + SpareManaged)
            grew ??=
                $"managed memory grew from {Census.Megabytes(settledManaged)} MB to {Census.Megabytes(now.ManagedBytes)} MB";
        else if (now.ResidentBytes > settledResident + SpareResident)
            grew ??=
                $"resident memory grew from {Census.Megabytes(settledResident)} MB to {Census.Megabytes(now.ResidentBytes)} MB";
        return grew;
    }
}
