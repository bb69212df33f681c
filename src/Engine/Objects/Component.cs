namespace Kelvaroshin.Engine.Objects;

/// <summary>
/// A piece of behaviour on a scene object. Its hooks run only once the object is active in a scene, so a tree can be
/// wired in peace first. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    SceneObject? owner;
    bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{this} is on no scene object.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for its effect.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook: enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    /// <summary>Counts up whenever the component's routines are ended; a routine of an older count is over.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The recurring hooks for which <see cref="Hooks"/> still lists this component, a bit for each.</summary>
    internal int ListedFor { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when this component's object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps, outlivesDeactivation: false);
        if (!Owner.IsActive)
            routine.Stop();
        return Routines.Start(routine);
    }

    /// <summary>Makes a call after some game time, even if the object has been deactivated by then.</summary>
    public Routine After(float seconds, Action call)
    {
        return Routines.Start(new Routine(this, Steps(), outlivesDeactivation: true));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Ends every routine that <see cref="Run"/> started.</summary>
    public void StopRoutines() => RoutineGeneration++;

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on \"{owner.Name}\"";

    /// <summary>Runs once, when the object first becomes active, before any enable hook of its tree.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame hook or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs just before drawing, with everything where it will be seen. No rule belongs here.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs for every <see cref="Time.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, after the last disable hook, if the creation hook ever ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application was put away or brought back. This is not the game's own pause.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The application is about to end; nothing has been destroyed yet.</summary>
    protected virtual void OnQuitting() { }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot be added again.");

    internal void CreateIfActive()
    {
        if (created || owner is not { IsActive: true })
            return;
        created = true;
        Call(Hook.Created);
    }

    /// <summary>
    /// Runs whichever hooks are due after a switch. Safe to call when a hook has switched things again.
    /// </summary>
    internal void SyncRunning()
    {
        CreateIfActive();
        var shouldRun = Enabled && owner is { IsActive: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Hooks.Enlist(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    /// <summary>Calls a hook, unless the component was never created.</summary>
    internal void Call(Hook hook)
    {
        if (!created)
            return;
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.FirstFrame:
                    OnFirstFrame();
                    break;
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.FocusGained or Hook.FocusLost:
                    OnFocusChanged(hook == Hook.FocusGained);
                    break;
                case Hook.Paused or Hook.Resumed:
                    OnPauseChanged(hook == Hook.Paused);
                    break;
                case Hook.Quitting:
                    OnQuitting();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure($"The {hook} hook of {this}", exception);
        }
    }
}
