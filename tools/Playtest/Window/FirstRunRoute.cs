namespace Kelvaroshin.Playtest.Window;

/// <summary>
/// A new player's first launch, played with the keys and the mouse: out of the landing, a fight in which the hero runs
/// back and forth and so never shoots, its fall, the way back to the hall, its wardrobe and forge, and its gate into a
/// second run. The walks are timed for the window that a 1280 by 800 screen gives.
/// </summary>
public static class FirstRunRoute
{
    public const string FirstFight = "Progression analytics (local): Start, Chapter - 1, Room - 2";

    /// <summary>From the title, the first run's way into its first fight.</summary>
    public static void ToTheFirstFight(RealGame game)
    {
        game.ClickThroughTitle();
        Thread.Sleep(3000);
        Until(game, FirstFight, () => OutOfTheLanding(game), "the first fight");
    }

    /// <summary>The hero runs until it falls, and the death panel leads home.</summary>
    public static void ThroughTheFallToTheHall(RealGame game)
    {
        RunBackAndForth(game, until: "Progression analytics (local): Fail, Chapter - 1, Room - 2");
        Until(game, "Loaded scene Scenes/Hall", () => game.Click(0.494f, 0.84f), "the hall");
        Thread.Sleep(3000);
    }

    /// <summary>
    /// From where the hero lands in the hall: onto the wardrobe's doorstep on the left and the forge's on the right,
    /// each panel closed again, then down to the foot of the terrace, where its round wall leads whatever the start.
    /// </summary>
    public static void ThroughTheWardrobeAndTheForge(RealGame game, Action<string> entering)
    {
        entering("wardrobe");
        game.Hold("a", 900);
        game.Hold("d", 300);
        Thread.Sleep(3000);
        game.Click(0.886f, 0.155f);
        Thread.Sleep(1500);
        entering("forge");
        game.Hold("d", 1500);
        game.Hold("a", 550);
        Thread.Sleep(3000);
        game.Click(0.904f, 0.181f);
        Thread.Sleep(1500);
        game.Hold("s", 3000);
    }

    /// <summary>
    /// From where the hero lands in the hall: along the terrace's wall into the corner by the shrine of free energy,
    /// back toward the middle, and up to the gate, whose wall steers the hero to its doorstep or just beside it; then
    /// through it, until the run has loaded once more than before.
    /// </summary>
    public static void IntoASecondRun(RealGame game)
    {
        const string line = "Loaded scene Scenes/Run";
        var runs = game.Log.Split(line).Length - 1;
        game.Hold("d", 1000);
        game.Hold("w", 2300);
        game.Hold("a", 1000);
        game.Hold("w", 1500);
        Until(game, line, () => IntoTheGate(game), "the second run", times: runs + 1);
    }

    /// <summary>
    /// Does something again and again until the log has a line, or has it so many times, and fails after a few minutes.
    /// </summary>
    public static void Until(RealGame game, string line, Action attempt, string what, int times = 1) =>
        Shell.WaitFor(
            () =>
            {
                attempt();
                return Shell.Within(() => game.Log.Split(line).Length > times, TimeSpan.FromSeconds(4));
            },
            what,
            TimeSpan.FromMinutes(3)
        );

    /// <summary>Past the tablet into the far left corner, whatever the start, then along the wall to the gate.</summary>
    public static void OutOfTheLanding(RealGame game)
    {
        game.Hold("a", 600);
        game.Hold("w", 3500);
        game.Hold("a", 400);
        game.Hold("d", 300);
        game.Hold("w", 800);
    }

    /// <summary>
    /// From the gate's doorstep or beside it: a step aside and a push at the shut gate, whose doorstep takes the
    /// energy, then a step back and a slant, which the piers of the open gate steer into its way; each from either
    /// side. A hero who reached the way before the leaves had swung back has to leave it and come in again. The keys
    /// are let go as the hall goes, so that none moves the hero in the landing.
    /// </summary>
    static void IntoTheGate(RealGame game)
    {
        bool Gone() => game.Log.Contains("Unloaded scene Scenes/Hall");
        foreach (var side in (string[])["a", "d"])
        {
            (string Keys, int Milliseconds)[] steps =
            [
                ("s", 300),
                (side, 120),
                ("w", 1000),
                ("s", 300),
                ($"w+{side}", 800),
            ];
            foreach (var (keys, milliseconds) in steps.TakeWhile(_ => !Gone()))
                game.Hold(keys, milliseconds, until: Gone);
        }
    }

    /// <summary>Each key pressed before the other is let go, so that the hero never stops and never shoots.</summary>
    static void RunBackAndForth(RealGame game, string until)
    {
        string[] keys = ["w", "s"];
        game.Press(keys[0], down: true);
        var turn = 0;
        Shell.WaitFor(
            () =>
            {
                var (from, to) = (keys[turn % 2], keys[++turn % 2]);
                game.Press(to, down: true);
                game.Press(from, down: false);
                Thread.Sleep(300);
                return game.Log.Contains(until);
            },
            "the hero's fall",
            TimeSpan.FromMinutes(3)
        );
        game.Press(keys[turn % 2], down: false);
    }
}
