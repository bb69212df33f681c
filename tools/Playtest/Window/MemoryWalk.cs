using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Window;

/// <summary>
/// Plays the shipped program on a virtual screen from a new save, as a new player would: the title, the landing, the
/// first fight and its fall, the hall with its wardrobe and forge, and the gate into a second run, whose landing it
/// watches for a while. It tells what the program held in memory in each stretch and the moment of the peak.
/// </summary>
public static class MemoryWalk
{
    /// <summary>The most the program may hold at any moment of the walk.</summary>
    public const long MostMegabytes = 350;

    /// <summary>Walks it and returns the report and the peak in megabytes.</summary>
    public static (string Report, long Megabytes) Run()
    {
        using var screen = new VirtualScreen();
        using var data = new TemporaryFolder();
        using var game = new RealGame(screen, data.Path, ("LIBGL_ALWAYS_SOFTWARE", "1"));
        using var memory = new ResidentPeak(game);
        FirstRunRoute.ToTheFirstFight(game);
        memory.Enter("fight and fall");
        FirstRunRoute.ThroughTheFallToTheHall(game);
        FirstRunRoute.ThroughTheWardrobeAndTheForge(game, memory.Enter);
        memory.Enter("gate");
        FirstRunRoute.IntoASecondRun(game);
        memory.Enter("second run");
        // Long enough for the run's enemies to be made and the collector to have caught up.
        Thread.Sleep(20_000);
        if (game.Log.Split('\n').FirstOrDefault(line => line.Contains("[error]")) is { } error)
            throw new InvalidOperationException($"The game logged an error: {error}");
        return (memory.Report(), memory.Megabytes);
    }
}
