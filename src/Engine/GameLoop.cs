namespace Kelvaroshin.Engine;

/// <summary>
/// One running game. The window, the playtest tools and the tests all drive it through this class. The engine's
/// state is static, so only one loop exists at a time; disposing of it makes room for the next.
/// </summary>
public sealed class GameLoop : IDisposable
{
    const int MostPhysicsStepsPerFrame = 5;

    static GameLoop? running;

    readonly ContentLibrary library;
    readonly DrawList drawList = new();
    double physicsBacklog;

    /// <summary>Starts the engine and loads the library's first scene.</summary>
    public GameLoop(Platform platform, ContentLibrary library)
    {
        if (running is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        running = this;
        this.library = library;
        try
        {
            Log.Open(platform.Log);
            Time.Start(platform.WallClock);
            Rng.Seed(platform.Seed);
            Display.Open(platform.ScreenSize, platform.Typeface);
            Preferences.Open(platform.DataFolder);
            Assets.Open(library);
            Mixer.Open(library.Sounds);
            Physics.Open(library.TouchingLayers);
            Stage.Open(library.Scenes);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="target">Where the frame is drawn; none skips drawing.</param>
    public void Step(float seconds, IDrawTarget? target = null)
    {
        Time.Advance(seconds);
        Mailbox.Deliver();
        Input.Deliver();
        ActionMap.ReadAll();
        StepPhysics();
        Hooks.RunFirstFrame();
        Hooks.RunFrame();
        Routines.Resume();
        Animator.AdvanceAll();
        Tweens.Advance();
        Mover.ShowAllBetweenSteps((float)(physicsBacklog / Time.PhysicsStep));
        Hooks.RunLateFrame();
        Canvas.LayOutAll();
        if (target is not null)
        {
            drawList.Gather();
            target.Draw(drawList);
        }
        Mover.RestoreAll();
        Routines.ResumeAtEndOfFrame();
        Stage.ApplyChanges();
        Mixer.StartMaking();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void NotifyFocus(bool focused)
    {
        // The release of a key that is held now will go to another window.
        if (!focused)
            Input.ReleaseAll();
        Stage.Notify(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Tells the game that it was put away or brought back.</summary>
    public void NotifyPause(bool paused) => Stage.Notify(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>Gives the game its quit notice, destroys everything and clears every static slot.</summary>
    public void Dispose()
    {
        if (running != this)
            return;
        try
        {
            Stage.Notify(Hook.Quitting);
            Stage.Close();
        }
        finally
        {
            StaticSlots.Clear(library.Assemblies);
            running = null;
        }
    }

    void StepPhysics()
    {
        physicsBacklog = Math.Min(physicsBacklog + Time.Delta, MostPhysicsStepsPerFrame * (double)Time.PhysicsStep);
        Time.InPhysicsStep = true;
        for (; physicsBacklog >= Time.PhysicsStep; physicsBacklog -= Time.PhysicsStep)
        {
            Mover.BeginStep();
            Hooks.RunPhysicsStep();
            Physics.Step();
        }
        Time.InPhysicsStep = false;
    }
}
