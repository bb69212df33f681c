using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Soak;

/// <summary>
/// Has the bots play whole runs back to back in this one process: three to a launch, the first from the title and
/// the next through the hall, whose buildings the hall's bot goes round before it walks through the gate; each
/// launch on a seed and frame rate of its own. It stops at the first logged error, or at a run or a stay in the hall
/// that has not moved on for two minutes, and says which seed it was.
/// </summary>
public sealed class Soak(int runs, ulong firstSeed = 1)
{
    const int RunsPerLaunch = 3;
    const double Patience = 120;
    const float CensusDelay = 2;

    static readonly int[] Rates = [60, 30, 144];

    public Action<string> Tell { get; init; } = Console.WriteLine;

    /// <summary>What came of each stay in the hall, in order.</summary>
    public List<HallDiary> Halls { get; } = [];

    /// <summary>What each run left behind as the hall came back, in order.</summary>
    public List<Census> Censuses { get; } = [];

    public GrowthWatch Growth { get; init; } = new();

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
        var hall = new HallBot(seed, bot.Finger);
        var hands = new Mischief(seed, bot.Finger);
        var progress = new Progress();
        Growth.NewLaunch();
        for (var run = 0; run < count; run++)
        {
            var number = before + run + 1;
            if (run > 0 && Stay(game, hall, hands, progress, number) is { } stayed)
                return stayed;
            var rooms = progress.Rooms;
            var start = Time.UnscaledNow;
            while (true)
            {
                bot.Act();
                hands.Act();
                game.Step();
                if (Error(game) is { } error)
                    return $"run {number} logged an error: {error}";
                if (progress.Idle > Patience)
                    return $"run {number} made no progress for {Patience} s, in room {Room()}: {Situation()}";
                if (InHall() && !Stage.IsLoaded(RunScene))
                    break;
            }
            hands.Stop();
            // Tweens of the run's objects are let go in the next frame, and the hall's own come in with it.
            game.StepSeconds(CensusDelay);
            if (Error(game) is { } late)
                return $"run {number} logged an error as the hall came: {late}";
            var census = Census.Take();
            Censuses.Add(census);
            Tell(
                $"run {number}: seed {seed}, {rate} fps, {progress.Rooms - rooms} rooms, {Time.UnscaledNow - start:0} s, "
                    + $"{hands.Taps} random taps and {hands.KeyPresses} keys in this launch; "
                    + $"{census}"
            );
            if (Growth.Check(census) is { } grew)
                return $"after run {number}, {grew}";
        }
        return null;
    }

    /// <summary>The hall between two runs, which the bot walks round until its gate has brought the next run.</summary>
    string? Stay(GameDriver game, HallBot hall, Mischief hands, Progress progress, int next)
    {
        var start = Time.UnscaledNow;
        while (!Stage.IsLoaded(RunScene))
        {
            hall.Act();
            hands.Act();
            game.Step();
            if (Error(game) is { } error)
                return $"the hall before run {next} logged an error: {error}";
            if (progress.Idle > Patience)
                return $"the hall before run {next} made no progress for {Patience} s, at {hall.Doing}: "
                    + HallSituation();
        }
        hall.Stop();
        hands.Stop();
        Halls.Add(hall.Diary);
        Tell($"hall before run {next}: {hall.Diary}, {Time.UnscaledNow - start:0} s");
        return null;
    }

    /// <summary>The first logged error, taken as reported so that ending the launch does not throw it again.</summary>
    static string? Error(GameDriver game)
    {
        if (game.UnclaimedErrors.Count == 0)
            return null;
        var error = game.UnclaimedErrors[0];
        game.ClaimError(error);
        return error;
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

    /// <summary>What a player would see of the hall.</summary>
    static string HallSituation()
    {
        var hero = Stage.FindAll<PlayerMainHallSpawnerHandler>().FirstOrDefault()?.currentPlayer;
        var panel = Stage.FindAll<PanelBase>().FirstOrDefault(panel => panel.Owner.IsActive)?.GetType().Name;
        var buttons = Stage.FindAll<Button>().Where(OnScreen.Pressable).Select(button => button.Owner.Name);
        return $"hero {(hero is { isSpawned: true } ? $"at {hero.Transform.Position:0.0}" : "not landed")}, "
            + $"panel {panel ?? "none"}, time scale {Time.Scale}, buttons: {string.Join(", ", buttons)}";
    }
}
