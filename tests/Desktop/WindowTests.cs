/*
 * Plays whole sessions of the program through RealGame and judges them by its log, its exit code
 * and its preferences file. The virtual screen is shared by the class, while xUnit makes a new
 * instance for each case, so each starts with an empty data folder. Launches within one test share
 * that folder, which is how a second launch finds the first one's save.
 */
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
            // Waiting for the exit also makes sure that the preferences file is finished before it
            // is read below.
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
        using var game = Launch();
        FirstRunRoute.ToTheFirstFight(game);
        FirstRunRoute.ThroughTheFallToTheHall(game);
        FirstRunRoute.IntoASecondRun(game);
        Thread.Sleep(3000);
        // This launch has already seen one first fight, hence times: 2, which asks for a second.
        FirstRunRoute.Until(
            game,
            FirstRunRoute.FirstFight,
            () => FirstRunRoute.OutOfTheLanding(game),
            "the second run's first fight",
            times: 2
        );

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
        // It uses the same data folder as the running game, and must give up with code 1 and a
        // single message.
        using (var intruder = Launch())
            Assert.Equal((1, "Kelvaroshin is already running; close its other window first."), intruder.WaitForExit());

        // With the file deleted, its return can only be the work of the minimising. The same is
        // done again before the signal.
        File.Delete(PreferencesPath);
        game.Minimise();
        Shell.WaitFor(() => File.Exists(PreferencesPath), "the save");
        game.Restore();
        // The signal must wait for this line, since the save it causes is expected to say that the
        // first launch is over.
        game.WaitForLog("Later launches start in the hall");

        File.Delete(PreferencesPath);
        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        // The flag lies in JSON nested as strings, so the pattern lets any run of quotes,
        // backslashes and colons stand between name and value.
        Assert.Matches(@"firstOpen\W+false", File.ReadAllText(PreferencesPath));
    }

    /// <summary>
    /// A null value takes the variable away, which leaves the program without a display.
    /// </summary>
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
}
