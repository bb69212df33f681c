using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kelvaroshin.Rendering.Pictures;
using Kelvaroshin.Services;

namespace Kelvaroshin.Playtest.Harness;

/// <summary>
/// The real game with no window: a stepped clock, a seeded generator, injected input and a data folder of its own.
/// Disposing of it throws if the game logged an error that nobody claimed.
/// </summary>
public sealed class GameDriver : IDisposable
{
    readonly DriverOptions options;
    readonly TemporaryFolder temporary = new();
    readonly List<(LogLevel Level, string Text)> log = [];
    readonly List<string> unclaimedErrors = [];
    readonly float[] sound;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new();
        sound = new float[2 * (Mixer.SampleRate / this.options.FramesPerSecond)];
        DataFolder = this.options.DataFolder ?? new DiskFolder(temporary.Path);
        Loop = Launch();
    }

    public GameLoop Loop { get; private set; }

    public IDataFolder DataFolder { get; }

    public SteppedClock Clock { get; } = new();

    /// <summary>The time spent mixing sound so far, in milliseconds.</summary>
    public double MixingMilliseconds { get; private set; }

    /// <summary>What mixing sound has allocated so far.</summary>
    public long MixingBytes { get; private set; }

    /// <summary>The left-right pairs that were mixed in the last frame.</summary>
    public ReadOnlySpan<float> Sound => sound;

    public IEnumerable<string> Logged(LogLevel level) =>
        log.Where(line => line.Level == level).Select(line => line.Text);

    /// <summary>The errors logged so far that nobody has claimed.</summary>
    public IReadOnlyList<string> UnclaimedErrors => unclaimedErrors;

    /// <summary>Accepts one logged error that contains a text, and throws if there is none.</summary>
    public void ClaimError(string containing)
    {
        var index = unclaimedErrors.FindIndex(error => error.Contains(containing, StringComparison.Ordinal));
        if (index < 0)
            throw new InvalidOperationException($"No error containing \"{containing}\" was logged.");
        unclaimedErrors.RemoveAt(index);
    }

    /// <summary>Runs one frame.</summary>
    public void Step(IDrawTarget? target = null)
    {
        var seconds = 1f / options.FramesPerSecond;
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Loop.Step(seconds, target);
        var (mixing, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Mixer.Mix(sound);
        MixingMilliseconds += Stopwatch.GetElapsedTime(mixing).TotalMilliseconds;
        MixingBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    public void StepSeconds(float seconds)
    {
        for (var left = MathF.Round(seconds * options.FramesPerSecond); left > 0; left--)
            Step();
    }

    /// <summary>Steps until a condition holds and returns the seconds that took; throws if it takes too long.</summary>
    public float StepUntil(
        Func<bool> condition,
        float patience = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var frames = 0f;
        for (; !condition(); frames++)
        {
            if (frames > patience * options.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {patience} s of play for {description}");
            Step();
        }
        return frames / options.FramesPerSecond;
    }

    /// <summary>Presses and releases within one frame, at a screen pixel.</summary>
    public void Click(Vector2 pixel)
    {
        Input.ReportPointer(PointerPhase.Pressed, pixel);
        Input.ReportPointer(PointerPhase.Released, pixel);
        Step();
    }

    /// <summary>Clicks where a widget is on the screen; whatever covers it gets the click instead.</summary>
    public void Click(Component widget) => Click(widget.Owner.Rect.WorldArea.At(LayoutRect.Centre));

    /// <summary>Presses, moves evenly between two screen pixels, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.ReportPointer(PointerPhase.Pressed, from);
        for (var i = 1; i <= frames; i++)
        {
            Input.ReportPointer(PointerPhase.Moved, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.ReportPointer(PointerPhase.Released, to);
        Step();
    }

    /// <summary>Quits the game and starts it again on the same data folder.</summary>
    public void Relaunch()
    {
        Loop.Dispose();
        Loop = Launch();
    }

    public void Dispose()
    {
        Loop.Dispose();
        temporary.Dispose();
        if (unclaimedErrors.Count > 0)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', unclaimedErrors)}");
    }

    GameLoop Launch()
    {
        PlatformServices.Current = options.Services();
        var platform = new Platform
        {
            DataFolder = DataFolder,
            Log = Record,
            Typeface = Typeface.Shared,
            WallClock = Clock,
            Seed = options.Seed,
            ScreenSize = options.ScreenSize,
        };
        return new(platform, options.Library);
    }

    void Record(LogLevel level, string text)
    {
        log.Add((level, text));
        if (level == LogLevel.Error)
            unclaimedErrors.Add(text);
    }
}
