namespace Kelvaroshin.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when it first moves, runs on
/// unscaled time unless told otherwise, and dies with its target. Set it up with <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    double elapsed;
    bool begun;
    bool finished;
    long passShown;

    private protected Tween(IMortal target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What the tween belongs to, and is found by in <see cref="Tweens"/>.</summary>
    public IMortal Target { get; }

    public bool IsPlaying => !IsKilled && !IsPaused && !finished;

    public bool IsKilled { get; private set; }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Passes { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesGameTime { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsPaused { get; set; }

    /// <summary>A tween in a sequence is moved by the sequence alone.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>The delay and all passes; infinite for an endless loop.</summary>
    internal double Length => Passes == Forever ? double.PositiveInfinity : Delay + (double)Duration * Passes;

    /// <summary>A tween of any number, given where it starts and what to do with each value.</summary>
    public static ValueTween<float> Of(IMortal target, Func<float> get, Action<float> set, float end, float seconds) =>
        new(target, get, set, float.Lerp, end, seconds);

    /// <summary>A tween that changes nothing, for its completion.</summary>
    public static Tween Timer(IMortal target, float seconds) => new Sequence(target).AppendPause(seconds);

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Plays again from the starting value that was read the first time.</summary>
    public void Restart()
    {
        if (IsKilled)
            return;
        Rewind();
        elapsed = 0;
        IsPaused = false;
    }

    /// <summary>Jumps to the end and runs the completion. An endless loop has no end and goes on.</summary>
    public void Complete()
    {
        if (!IsKilled && !finished && Passes != Forever)
            Seek(Length);
    }

    /// <summary>Stops for good where it is, without its completion.</summary>
    public void Kill() => IsKilled = true;

    internal void Advance()
    {
        if (Target.IsDestroyed)
            Kill();
        else if (IsPlaying && !IsInSequence)
            Seek(elapsed + (UsesGameTime ? Time.Delta : Time.UnscaledDelta));
    }

    /// <summary>Shows the state at a time counted from the start of the delay; earlier or later than before.</summary>
    internal void Seek(double time)
    {
        if (IsKilled || (finished && time >= Length))
            return;
        if (time < Delay)
        {
            if (elapsed >= Delay)
                Rewind();
            elapsed = time;
            return;
        }

        elapsed = time;
        finished = time >= Length;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        ShowPass(time - Delay);

        // A call inside a sequence may have restarted or killed it.
        if (!finished || IsKilled)
            return;
        if (!IsKept && !IsInSequence)
            Kill();
        Completed?.Invoke();
    }

    /// <summary>Goes back to the starting state, if it has ever left it.</summary>
    internal void Rewind()
    {
        (finished, passShown) = (false, 0);
        if (begun)
            ShowStart();
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin() { }

    private protected abstract void ShowStart();

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    void ShowPass(double time)
    {
        var pass =
            finished ? Passes - 1
            : Duration > 0 ? (long)(time / Duration)
            : 0;
        if (pass > passShown)
        {
            // A sequence must not miss the calls at the end of the pass that was left.
            Show(RunsBackward(passShown) ? 0 : Duration);
            if (LoopMode == LoopMode.Restart)
                ShowStart();
        }
        passShown = pass;
        var within = finished ? Duration : (float)(time - pass * (double)Duration);
        Show(RunsBackward(pass) ? Duration - within : within);
    }

    bool RunsBackward(long pass) => LoopMode == LoopMode.BackAndForth && pass % 2 == 1;
}
