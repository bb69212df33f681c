/*
 * Holds tweens in the order in which they were made and moves them on each call of Advance. The
 * Tween constructor adds them here. Killing only sets a flag, so outside shutdown the list shrinks
 * only at the end of Advance.
 */
namespace Kelvaroshin.Engine.Tweening;

/// <summary>All living tweens, found by their target.</summary>
public static class Tweens
{
    const int DefaultCapacity = 100_000;

    static readonly List<Tween> living = [];

    static Tweens() =>
        StaticSlots.AtShutdown(() =>
        {
            living.Clear();
            Capacity = DefaultCapacity;
        });

    /// <summary>A ceiling that catches leaks, not memory set aside: passing it logs a warning.</summary>
    public static int Capacity { get; set; } = DefaultCapacity;

    public static int Count => living.Count;

    /// <summary>Completes the target's tweens, running their completions.</summary>
    public static void CompleteTweens(this IMortal target)
    {
        // A completion may make new tweens, which join the end of the list: the fixed count passes
        // them over, where a foreach would throw.
        for (int i = 0, count = living.Count; i < count; i++)
            if (living[i] is { IsInSequence: false } tween && tween.Target == target)
                tween.Complete();
    }

    public static void KillTweens(this IMortal target)
    {
        foreach (var tween in living)
            if (tween.Target == target && !tween.IsInSequence)
                tween.Kill();
    }

    internal static void Add(Tween tween)
    {
        // Testing for equality warns once as the count climbs past the ceiling, not for each tween
        // beyond it.
        if (living.Count == Capacity)
            Log.Warning($"More than {Capacity} tweens are alive.");
        living.Add(tween);
    }

    internal static void Advance()
    {
        for (int i = 0, count = living.Count; i < count; i++)
        {
            try
            {
                living[i].Advance();
            }
            catch (Exception exception)
            {
                // Without this, the failed tween would be tried again in the next frame.
                living[i].Kill();
                Log.Failure($"A tween of {living[i].Target}", exception);
            }
        }
        // A sequence holds and moves its own steps, so they can leave the list.
        living.RemoveAll(static tween => tween.IsKilled || tween.IsInSequence);
    }
}
