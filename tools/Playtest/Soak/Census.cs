using System.Diagnostics;
using Kelvaroshin.Content;

namespace Kelvaroshin.Playtest.Soak;

/// <summary>What a leak would leave behind, counted at the same moment of every run: as the hall comes back.</summary>
public readonly record struct Census(int Handlers, int Objects, int Tweens, long ManagedBytes, long ResidentBytes)
{
    public static Census Take()
    {
        // Only what is still reachable counts, so whatever is merely waiting for the collector goes first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new(
            StaticSlots.CountHandlers(GameContent.Library.Assemblies),
            Stage.CountObjects(),
            Kelvaroshin.Engine.Tweening.Tweens.Count,
            GC.GetTotalMemory(forceFullCollection: false),
            process.WorkingSet64
        );
    }

    public override string ToString() =>
        $"{Handlers} handlers, {Objects} objects, {Tweens} tweens, {Megabytes(ManagedBytes)} MB managed, "
        + $"{Megabytes(ResidentBytes)} MB resident";

    public static long Megabytes(long bytes) => bytes / (1024 * 1024);
}
