using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Window;

/// <summary>
/// Launches the shipped program on a virtual screen again and again on one data folder, and kills it outright at a
/// moment of its seed's choosing: while playing, in the hall, or just as it writes the save on a change of scene or
/// on being minimised. Each next launch must find a whole save and load it without complaint, and a kill well after
/// a change of scene must find the save written since, or left as it was when that launch began.
/// </summary>
public sealed partial class KillTest(int times, ulong seed)
{
    /// <summary>Time enough, after a change of scene or a minimising, for its save to be on the disk.</summary>
    static readonly TimeSpan Saving = TimeSpan.FromSeconds(1);

    readonly Rng rng = new(seed);
    string folder = "";

    enum Moment
    {
        Playing,
        InTheHall,
        SavingOnSceneChange,
        SavingOnMinimise,
    }

    public Action<string> Tell { get; init; } = Console.WriteLine;

    string SavePath => Path.Combine(folder, "Kelvaroshin", "preferences.json");

    /// <summary>Plays and kills them all; the first fault found, or none.</summary>
    public string? Run()
    {
        using var screen = new VirtualScreen();
        using var data = new TemporaryFolder();
        folder = data.Path;
        for (var kill = 1; kill <= times + 1; kill++)
        {
            var before = File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null;

            // As the program would at its start, so that the log read from now on is this launch's.
            var log = Path.Combine(folder, "Kelvaroshin", "game.log");
            if (File.Exists(log))
                File.Move(log, Path.Combine(folder, "Kelvaroshin", "game.previous.log"), overwrite: true);
            using var game = new RealGame(screen, folder, ("LIBGL_ALWAYS_SOFTWARE", "1"));
            Shell.WaitFor(() => SceneLoads().IsMatch(game.Log), "a gameplay scene");
            if (Complaint(game.Log) is { } complaint)
                return $"the launch after kill {kill - 1} complained: {complaint}";
            if (before is not null && Whole(before) is { } broken)
                return $"kill {kill - 1} left a broken save: {broken}";
            if (kill > times)
                break;

            var moment = (Moment)rng.Whole(0, Enum.GetValues<Moment>().Length);
            var began = Play(game, moment);
            var killedAt = DateTime.Now;
            game.Kill();
            if (Complaint(game.Log) is { } logged)
                return $"before kill {kill}, {moment}, the game logged: {logged}";
            if (Stale(game.Log, before, killedAt) is { } stale)
                return $"kill {kill}, {moment}: {stale}";
            var age = File.Exists(SavePath)
                ? $"{(killedAt - File.GetLastWriteTime(SavePath)).TotalSeconds:0.00} s"
                : "none";
            Tell(
                $"kill {kill}: {moment} after {(killedAt - began).TotalSeconds:0.0} s, in the "
                    + $"{(InTheHall(game.Log) ? "hall" : "run")}, with a save {age} old"
            );
        }
        return null;
    }

    /// <summary>Brings the game to the moment and returns when its play began.</summary>
    DateTime Play(RealGame game, Moment moment)
    {
        var began = DateTime.Now;
        game.ClickThroughTitle();
        switch (moment)
        {
            case Moment.Playing:
                Wander(game, rng.Between(0.5f, 12));
                break;
            case Moment.InTheHall:
                GoToTheHall(game);
                Wander(game, rng.Between(0, 4));
                break;
            case Moment.SavingOnSceneChange:
                // The scene changes behind a fade, at a moment that a kill soon after may or may not catch.
                Wander(game, rng.Between(0, 3));
                if (InTheHall(game.Log))
                    WalkToTheGate(game);
                else
                    LeaveTheRun(game);
                Thread.Sleep(rng.Whole(0, 2500));
                break;
            case Moment.SavingOnMinimise:
                Wander(game, rng.Between(0, 3));
                game.Minimise(waitForIt: false);
                Thread.Sleep(rng.Whole(0, 60));
                break;
        }
        return began;
    }

    /// <summary>Keys held and clicks anywhere, for a while.</summary>
    void Wander(RealGame game, float seconds)
    {
        string[] keys = ["w", "a", "s", "d", "space"];
        for (var end = DateTime.Now.AddSeconds(seconds); DateTime.Now < end; )
        {
            if (rng.Fraction() < 0.6f)
                game.Hold(keys[rng.Whole(0, keys.Length)], rng.Whole(100, 900));
            else
                game.Click(rng.Fraction(), rng.Fraction());
        }
    }

    /// <summary>From a run, through the pause panel, unless the game is in the hall already.</summary>
    static void GoToTheHall(RealGame game)
    {
        var loads = Loads(game.Log, "Hall");
        if (InTheHall(game.Log))
            return;
        Shell.WaitFor(
            () =>
            {
                LeaveTheRun(game);
                return Shell.Within(() => Loads(game.Log, "Hall") > loads, TimeSpan.FromSeconds(3));
            },
            "the hall"
        );
    }

    /// <summary>Pause, home and leave; what a stray click opened instead is closed by the next tries.</summary>
    static void LeaveTheRun(RealGame game)
    {
        game.Click(0.095f, 0.04f);
        Thread.Sleep(600);
        game.Click(0.19f, 0.78f);
        Thread.Sleep(600);
        game.Click(0.324f, 0.564f);
    }

    /// <summary>From the fountain round to the gate, which opens on the run if there is energy to pay.</summary>
    static void WalkToTheGate(RealGame game)
    {
        game.Hold("d", 1000);
        game.Hold("w", 2300);
        game.Hold("a", 1000);
    }

    static bool InTheHall(string log) =>
        SceneLoads().Matches(log) is { Count: > 0 } loads && loads[^1].Groups[2].Value == "Hall";

    static int Loads(string log, string scene) =>
        SceneLoads().Matches(log).Count(load => load.Groups[2].Value == scene);

    /// <summary>
    /// A kill well after the last change of scene must find the save that change wrote, or, if nothing had changed,
    /// the one that was there when the launch began.
    /// </summary>
    string? Stale(string log, byte[]? before, DateTime killedAt)
    {
        if (SceneLoads().Matches(log) is not { Count: > 0 } loads)
            return $"no gameplay scene was loaded:\n{log}";
        var changed = DateTime.ParseExact(
            loads[^1].Groups[1].Value,
            "yyyy-MM-dd HH:mm:ss.fff",
            CultureInfo.InvariantCulture
        );
        if (killedAt - changed < Saving)
            return null;
        if (!File.Exists(SavePath))
            return "there is no save";
        var written = File.GetLastWriteTime(SavePath);
        if (
            written >= changed.AddMilliseconds(-10)
            || (before is not null && File.ReadAllBytes(SavePath).AsSpan().SequenceEqual(before))
        )
            return null;
        return $"the save was written at {written:HH:mm:ss.fff}, before the change of scene at {changed:HH:mm:ss.fff}";
    }

    /// <summary>What makes a save whole: both blobs, each record in them readable.</summary>
    static string? Whole(byte[] save)
    {
        try
        {
            using var file = JsonDocument.Parse(save);
            foreach (var key in (string[])["GameStateSaveData", "PlayerStateSaveData"])
            {
                using var blob = JsonDocument.Parse(file.RootElement.GetProperty(key).GetString()!);
                foreach (var entry in blob.RootElement.GetProperty("savableDatas").EnumerateArray())
                    JsonDocument.Parse(entry.GetProperty("SavedData").GetString()!).Dispose();
            }
            return null;
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return exception.Message;
        }
    }

    /// <summary>A logged error, or any word of damage to the save.</summary>
    static string? Complaint(string log) =>
        log.Split('\n')
            .FirstOrDefault(line =>
                line.Contains("[error]") || line.Contains("unreadable") || line.Contains("no readable")
            );

    [GeneratedRegex(@"^(\S+ \S+) \[info\] Loaded scene Scenes/(Hall|Run)", RegexOptions.Multiline)]
    private static partial Regex SceneLoads();
}
