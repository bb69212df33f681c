using System.Text.Json.Nodes;
using Kelvaroshin.Playtest.Window;

namespace Kelvaroshin.Tests.Desktop;

/// <summary>The shipped program, played with the mouse on a virtual screen.</summary>
public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    readonly TemporaryFolder dataHome = new();

    string PreferencesPath => Path.Combine(dataHome.Path, "Kelvaroshin", "preferences.json");

    public void Dispose() => dataHome.Dispose();

    [Fact]
    public void AFirstLaunchLeadsToTheRunAndASecondToTheHall()
    {
        using (var first = Launch())
        {
            first.ClickThroughTitle();
            first.WaitForLog("Later launches start in the hall");
            first.Close();
            Assert.Equal(0, first.WaitForExit().ExitCode);
            Assert.Contains("[info] Loaded scene Scenes/Run", first.Log);
            Assert.Contains("playing silently", first.Log);
            Assert.DoesNotMatch(@"\[(error|warning)\]", first.Log);
        }
        var keys = JsonNode.Parse(File.ReadAllText(PreferencesPath))!.AsObject().Select(member => member.Key);
        Assert.Equal(["GameStateSaveData", "PlayerStateSaveData"], keys);

        using var second = Launch();
        second.WaitForLog("Loaded scene Scenes/Hall");
        second.ClickThroughTitle();
        Assert.DoesNotMatch(@"\[(error|warning)\]|Scenes/Run", second.Log);
    }

    /// <summary>
    /// A new player's first launch, played with the keys and the mouse: out of the landing, a fight in which the hero
    /// runs back and forth and so never shoots, its fall, the way back to the hall, and through its gate into a second
    /// run, whose landing the hero walks out of again.
    /// </summary>
    [Fact]
    public void AFirstLaunchPlaysThroughAFightAndAFallToTheHallAndIntoASecondRun()
    {
        const string firstFight = "Progression analytics (local): Start, Chapter - 1, Room - 2";
        using var game = Launch();
        game.ClickThroughTitle();
        Thread.Sleep(3000);
        Until(game, firstFight, () => OutOfTheLanding(game), "the first fight");
        RunBackAndForth(game, until: "Progression analytics (local): Fail, Chapter - 1, Room - 2");
        Until(game, "Loaded scene Scenes/Hall", () => game.Click(0.494f, 0.84f), "the hall");
        Thread.Sleep(3000);

        // Along the terrace's wall into the corner by the shrine of free energy, back toward the middle, and up to
        // the gate, whose wall steers the hero to its doorstep or just beside it.
        game.Hold("d", 1000);
        game.Hold("w", 2300);
        game.Hold("a", 1000);
        game.Hold("w", 1500);
        Until(game, "Loaded scene Scenes/Run", () => IntoTheGate(game), "the second run", times: 2);
        Thread.Sleep(3000);
        Until(game, firstFight, () => OutOfTheLanding(game), "the second run's first fight", times: 2);

        game.Close();
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotMatch(@"\[(error|warning)\]", game.Log);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void MinimisingAndSignalsSaveAndASecondCopyIsRefused(string signal)
    {
        using var game = Launch();
        game.WaitForLog("Loaded scene Scenes/Run");
        using (var intruder = Launch())
            Assert.Equal((1, "Kelvaroshin is already running; close its other window first."), intruder.WaitForExit());

        File.Delete(PreferencesPath);
        game.Minimise();
        Shell.WaitFor(() => File.Exists(PreferencesPath), "the save");
        game.Restore();
        game.WaitForLog("Later launches start in the hall");

        File.Delete(PreferencesPath);
        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Matches(@"firstOpen\W+false", File.ReadAllText(PreferencesPath));
    }

    [Theory]
    [InlineData("DISPLAY", null, "Kelvaroshin needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "Kelvaroshin needs OpenGL 3.3")]
    public void AMachineThatCannotRunTheGameIsToldSoInOneSentence(string variable, string? value, string complaint)
    {
        using var game = new RealGame(screen, dataHome.Path, (variable, value));
        var (exitCode, said) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.StartsWith(complaint, Assert.Single(said.Split('\n')));
    }

    RealGame Launch() => new(screen, dataHome.Path);

    /// <summary>
    /// Does something again and again until the log has a line, or has it so many times, and fails after a few minutes.
    /// </summary>
    static void Until(RealGame game, string line, Action attempt, string what, int times = 1) =>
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
    static void OutOfTheLanding(RealGame game)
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
