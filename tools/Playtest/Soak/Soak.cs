using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Soak;

/// <summary>
/// Has the bot play whole runs back to back in this one process: three to a launch, the first from the title and
/// the next from the hall, each launch on a seed and frame rate of its own. It stops at the first logged error, or
/// at a run that has not moved on for two minutes, and says which seed it was.
/// </summary>
public sealed class Soak(int runs, ulong firstSeed = 1)
{
    const int RunsPerLaunch = 3;
    const double Patience = 120;

    /// <summary>The hall's drop and opening, before the next run is started from it.</summary>
    const float InTheHall = 3;

    static readonly int[] Rates = [60, 30, 144];

    public Action<string> Tell { get; init; } = Console.WriteLine;

    /// <summary>Plays them all; the failure that stopped it, or none.</summary>
    public string? Run()
    {
        for (var (played, launch) = (0, 0); played < runs; launch++)
        {
            var seed = firstSeed + (ulong)launch;
            var rate = Rates[launch % Rates.Length];
            var count = Math.Min(RunsPerLaunch, runs - played);
            if (Launch(seed, rate, count, played) is { } failure)
                return $"seed {seed} at {rate} frames a second: {failure}";
            played += count;
        }
        return null;
    }

    string? Launch(ulong seed, int rate, int count, int before)
    {
        using var game = new GameDriver(new() { Seed = seed, FramesPerSecond = rate });
        var bot = new RunBot(seed);
        var progress = new Progress();
        for (var run = 0; run < count; run++)
        {
            if (run > 0)
                StartFromTheHall(game);
            var rooms = progress.Rooms;
            var start = Time.UnscaledNow;
            while (true)
            {
                bot.Act();
                game.Step();
                if (game.UnclaimedErrors.Count > 0)
                    return $"run {before + run + 1} logged an error: {game.UnclaimedErrors[0]}";
                if (progress.Idle > Patience)
                    return $"run {before + run + 1} made no progress for {Patience} s, in room {Room()}: {Situation()}";
                if (InHall() && !Stage.IsLoaded(RunScene))
                    break;
            }
            Tell(
                $"run {before + run + 1}: seed {seed}, {rate} fps, {progress.Rooms - rooms} rooms, "
                    + $"{Time.UnscaledNow - start:0} s"
            );
        }
        return null;
    }

    static int RunScene => ScenesDataScriptables.Instance.gamePlayScenes[GameplayScenes.Run].buildIndex;

    static bool InHall() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall");

    /// <summary>What a player would see of where the run stands.</summary>
    static string Situation()
    {
        var hero = PlayerSpawnerHandler.IsInitialized ? PlayerSpawnerHandler.Instance.currentPlayer : null;
        var living = EnemiesHandler.Instance?.currentEnemies.Where(enemy => !enemy.isDead).ToList() ?? [];
        var enemies = string.Join(
            "; ",
            living.Select(enemy =>
                $"{enemy.Owner.Name} at {enemy.Transform.Position:0.0}{(enemy.isSpawned ? "" : " not yet come")}"
            )
        );
        var room = ChapterManager.Instance?.roomsManager?.currentRoomGObj;
        var gates = room?.FindAllInTree<GateHandler>().Count(gate => gate.gateOpened) ?? 0;
        var aim = hero?.Owner.Find<PlayerEnemiesChecker>();
        var where = hero is null
            ? "none"
            : $"{hero.Transform.Position:0.0} aiming at {aim?.currentEnemy?.Owner.Name ?? "nothing"}{(aim?.enemiesAround == true ? " in sight" : "")}";
        var buttons = Stage.FindAll<Button>().Where(button => button.Responds).Select(button => button.Owner.Name);
        return $"hero {(hero?.isDead == true ? "dead" : "alive")} at {where}, enemies: {enemies}, {gates} gates open, "
            + $"time scale {Time.Scale}, buttons: {string.Join(", ", buttons)}";
    }

    static int Room() => ChapterManager.Instance?.currentRoomIndex ?? 0;

    /// <summary>As the hall's gate will: the hall goes and the run comes in its place.</summary>
    static void StartFromTheHall(GameDriver game)
    {
        game.StepSeconds(InTheHall);
        ScenesLoaderManager.Instance.UnloadGameplayScene(GameplayScenes.Hall);
        ScenesLoaderManager.Instance.LoadGamePlayScene(GameplayScenes.Run);
    }
}
