/*
 * Drives an iterator from wait to wait on behalf of a component. Start, ResumeIfDue and
 * ResumeAtEndOfFrame all go through GoOn, which checks IsRunning before it touches the iterator.
 * Ending only changes what IsRunning returns; Routines drops the object later.
 */
namespace Kelvaroshin.Engine.Timing;

/// <summary>
/// A timed sequence of a component, started by <see cref="Component.Run"/> or <see cref="Component.After"/>.
/// </summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly bool outlivesDeactivation;
    readonly int generation;
    long lastFrame;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.outlivesDeactivation = outlivesDeactivation;
        // Once the owner's number differs from this copy, the routine no longer runs, unless it
        // outlives deactivation.
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning =>
        !ended && owner.IsAlive() && (outlivesDeactivation || generation == owner.RoutineGeneration);

    public void Stop() => ended = true;

    /// <summary>Runs the steps up to the first wait.</summary>
    internal void Start() => GoOn(waitIsOver: true);

    internal void ResumeIfDue()
    {
        // A NextFrame wait counts as over at any time, so only this check holds it back within the
        // frame that yielded it.
        if (lastFrame != Time.Frame)
            GoOn(waitIsOver: false);
    }

    internal void ResumeAtEndOfFrame()
    {
        if (IsRunning && steps.Current.IsForEndOfFrame)
            GoOn(waitIsOver: true);
    }

    void GoOn(bool waitIsOver)
    {
        try
        {
            if (!IsRunning || !(waitIsOver || steps.Current.IsOver))
                return;
            lastFrame = Time.Frame;
            // IsRunning is tested before the wait, so a step that stops the routine leaves its
            // next condition untested.
            do
            {
                if (!steps.MoveNext())
                    ended = true;
            } while (IsRunning && steps.Current.IsSkipped);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Failure($"A routine of {owner}", exception);
        }
    }
}
