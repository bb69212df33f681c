using System.Runtime.InteropServices;
using Kelvaroshin.Desktop;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>
/// Measures a scene at 540 by 960 with the real renderer in software, off screen: update-only frames, whole frames
/// with drawing, a scene with nothing in it, and the same scene with four times the crowd. It asserts nothing.
/// </summary>
sealed class Benchmark(Action<GameDriver, int> setUp)
{
    const int WarmUpFrames = 180;
    const int UpdateFrames = 900;
    const int WholeFrames = 600;

    static IDrawTarget target = null!;

    public BenchResult Run()
    {
        // Whatever graphics card there is, the bar is set for drawing without one.
        if (OperatingSystem.IsLinux())
            _ = setenv("LIBGL_ALWAYS_SOFTWARE", "1", 1);
        using var window = new GameWindow(visible: false);
        var renderer = window.Renderer;
        target = window;

        var (update, whole, drawCalls) = Measure(renderer, crowd: 1, wholeFrames: WholeFrames);
        var (crowded, _, _) = Measure(renderer, crowd: 4, wholeFrames: 0);
        var empty = MeasureEmpty(renderer);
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
            crowded.Mean / update.Mean
        );
    }

    (Sampler Update, Sampler Whole, int DrawCalls) Measure(Rendering.Renderer renderer, int crowd, int wholeFrames)
    {
        using var game = new GameDriver();
        setUp(game, crowd);
        for (var i = 0; i < WarmUpFrames; i++)
            DrawnFrame(game, renderer);
        Settle();

        var (update, whole, drawCalls) = (new Sampler(), new Sampler(), 0);
        for (var i = 0; i < UpdateFrames; i++)
            update.Time(() => game.Step());
        Settle();
        var cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        var own = ThreadSeconds();
        for (var i = 0; i < wholeFrames; i++)
        {
            whole.Time(() => DrawnFrame(game, renderer));
            drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
        }
        if (wholeFrames > 0)
            Console.Error.WriteLine(
                $"processor time: {(System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / wholeFrames:0.00} ms a whole frame, {(ThreadSeconds() - own) * 1000 / wholeFrames:0.00} ms on the game's thread"
            );
        return (update, whole, drawCalls);
    }

    static Sampler MeasureEmpty(Rendering.Renderer renderer)
    {
        var library = Content.GameContent.Library with { Scenes = [new("Empty", EmptyScene)] };
        using var game = new GameDriver(new() { Library = library });
        for (var i = 0; i < WarmUpFrames; i++)
            DrawnFrame(game, renderer);
        Settle();
        var whole = new Sampler();
        for (var i = 0; i < WholeFrames; i++)
            whole.Time(() => DrawnFrame(game, renderer));
        return whole;
    }

    static SceneObject EmptyScene()
    {
        var scene = new SceneObject("Empty");
        scene.AddChild("Camera").Add(new Camera());
        return scene;
    }

    static void DrawnFrame(GameDriver game, Rendering.Renderer renderer)
    {
        game.Step(target);
        renderer.Finish();
    }

    /// <summary>Collects what the set-up left, so that the measured frames do not pay for it.</summary>
    static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    static double ThreadSeconds()
    {
        var time = new long[2];
        _ = clock_gettime(3, time);
        return time[0] + time[1] / 1e9;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, long[] time);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
