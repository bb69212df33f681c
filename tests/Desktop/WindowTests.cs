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
    /// runs back and forth and so never shoots, its fall, and the way back to the hall.
    /// </summary>
    [Fact]
    public void AFirstLaunchPlaysThroughAFightAndAFallToTheHall()
    {
        using var game = Launch();
        game.ClickThroughTitle();
        Thread.Sleep(3000);
        Until(
            game,
            "Room - 2",
            () =>
            {
                // Past the tablet into the far left corner, whatever the start, then along the wall to the gate.
                game.Hold("a", 600);
                game.Hold("w", 3500);
                game.Hold("a", 400);
                game.Hold("d", 300);
                game.Hold("w", 800);
            },
            "the first fight"
        );
        RunBackAndForth(game, until: "Progression analytics (local): Fail, Chapter - 1, Room - 2");
        Until(game, "Loaded scene Scenes/Hall", () => game.Click(0.494f, 0.84f), "the hall");
        Thread.Sleep(3000);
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

    /// <summary>Does something again and again until the log has a line, and fails after a few minutes.</summary>
    static void Until(RealGame game, string line, Action attempt, string what) =>
        Shell.WaitFor(
            () =>
            {
                attempt();
                return Shell.Within(() => game.Log.Contains(line), TimeSpan.FromSeconds(4));
            },
            what,
            TimeSpan.FromMinutes(3)
        );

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
