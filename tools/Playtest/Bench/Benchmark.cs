using System.Runtime.InteropServices;
using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>
/// Measures a scene at 540 by 960 with the real renderer in software, off screen: update-only frames, whole frames
/// with drawing, a scene with nothing in it, and the same scene with four times the crowd. It asserts nothing. The
/// set-up gives what the player does before each frame, which is not timed: it stands for the devices.
/// </summary>
sealed class Benchmark(Func<GameDriver, int, Action> setUp)
{
    /// <summary>Ten seconds: a fight's pools of shots, effects and numbers fill in its first few.</summary>
    const int WarmUpFrames = 600;
    const int UpdateFrames = 900;
    const int WholeFrames = 600;

    public BenchResult Run()
    {
        using var window = SoftwareWindow();

        // Every sound is made before anything is measured, so that the fight is heard as a player hears it.
        foreach (var clip in Content.GameContent.Library.Sounds.Clips)
            clip.Make();
        var (update, whole, drawCalls, mixing) = Measure(window, crowd: 1, wholeFrames: WholeFrames);
        var (crowded, _, _, _) = Measure(window, crowd: 4, wholeFrames: 0);
        var empty = MeasureEmpty(window);
        var hall = HallBench.Measure(window);
        Console.Error.WriteLine(
            $"whole frames: mean {whole.Mean:0.00} ms, median {whole.Percentile(0.5):0.00} ms; update-only frames allocate {update.BytesPerFrame:0} bytes; empty: median {empty.Percentile(0.5):0.00} ms"
        );
        return new(
            update.Mean,
            update.Percentile(0.99),
            whole.Percentile(0.99),
            empty.Mean,
            drawCalls,
            whole.BytesPerFrame,
            crowded.Mean / update.Mean,
            RoomSwap.LongestFrameMs(window),
            hall.InventoryOpenMs,
            hall.ForgeOpenMs,
            hall.InventoryScrollP99Ms,
            hall.HallBytesPerFrame,
            mixing
        );
    }

    /// <summary>The hall's figures alone.</summary>
    public static HallFigures RunHall()
    {
        using var window = SoftwareWindow();
        return HallBench.Measure(window);
    }

    /// <summary>The window as a launch of the game opens it, with what a launch pays ahead of play.</summary>
    static GameWindow SoftwareWindow()
    {
        // Whatever graphics card there is, the bar is set for drawing without one.
        if (OperatingSystem.IsLinux())
            _ = setenv("LIBGL_ALWAYS_SOFTWARE", "1", 1);
        FirstUse.PayAhead();
        return new GameWindow(visible: false);
    }

    (Sampler Update, Sampler Whole, int DrawCalls, double MixingMs) Measure(
        GameWindow window,
        int crowd,
        int wholeFrames
    )
    {
        using var game = new GameDriver();
        var player = setUp(game, crowd);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            player();
            DrawnFrame(game, window);
        }
        Settle();

        var (update, whole, drawCalls) = (new Sampler(), new Sampler(), 0);
        var (mixedBefore, mixedBytes) = (game.MixingMilliseconds, game.MixingBytes);
        for (var i = 0; i < UpdateFrames; i++)
        {
            player();
            update.Time(() => game.Step());
        }
        var mixing = (game.MixingMilliseconds - mixedBefore) / UpdateFrames;
        if (wholeFrames > 0)
            Console.Error.WriteLine(
                $"mixing a frame's sound: {mixing:0.000} ms, {(game.MixingBytes - mixedBytes) / UpdateFrames:0} bytes allocated"
            );
        Settle();
        // On a busy machine the drawing threads wait their turn; the processor time they take does not.
        var (processor, ownThread) = (Environment.CpuUsage.TotalTime, ThreadSeconds());
        for (var i = 0; i < wholeFrames; i++)
        {
            player();
            whole.Time(() => DrawnFrame(game, window));
            drawCalls = Math.Max(drawCalls, window.Renderer.DrawCalls);
        }
        if (wholeFrames > 0)
            Console.Error.WriteLine(
                $"processor time of a whole frame: {(Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / wholeFrames:0.00} ms, "
                    + $"{(ThreadSeconds() - ownThread) * 1000 / wholeFrames:0.00} ms of it on the game's thread"
            );
        return (update, whole, drawCalls, mixing);
    }

    static Sampler MeasureEmpty(GameWindow window)
    {
        var library = Content.GameContent.Library with { Scenes = [new("Empty", EmptyScene)] };
        using var game = new GameDriver(new() { Library = library });
        for (var i = 0; i < WarmUpFrames; i++)
            DrawnFrame(game, window);
        Settle();
        var whole = new Sampler();
        for (var i = 0; i < WholeFrames; i++)
            whole.Time(() => DrawnFrame(game, window));
        return whole;
    }

    static SceneObject EmptyScene()
    {
        var scene = new SceneObject("Empty");
        scene.AddChild("Camera").Add(new Camera());
        return scene;
    }

    /// <summary>A frame as the player gets it: drawn, put in the window, and finished.</summary>
    static void DrawnFrame(GameDriver game, GameWindow window)
    {
        game.Step(window);
        window.Renderer.Finish();
    }

    /// <summary>Collects what the set-up left, so that the measured frames do not pay for it.</summary>
    static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The processor time that this thread has taken.</summary>
    internal static double ThreadSeconds()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        var time = new long[2];
        _ = clock_gettime(3, time);
        return time[0] + time[1] / 1e9;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, long[] time);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
