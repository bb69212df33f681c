/*
 * Runs new routines to their first wait and keeps those still running, which Resume and
 * ResumeAtEndOfFrame then visit; only the latter drops ended ones.
 */
namespace Kelvaroshin.Engine.Timing;

/// <summary>The routines that are waiting, in the order in which they first waited.</summary>
static class Routines
{
    static readonly List<Routine> waiting = [];

    static Routines() => StaticSlots.AtShutdown(waiting.Clear);

    public static Routine Start(Routine routine)
    {
        routine.Start();
        if (routine.IsRunning)
            waiting.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // The count is taken first, so a routine started by a resumed step is not visited in this
        // pass.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].ResumeIfDue();
    }

    public static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].ResumeAtEndOfFrame();
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
