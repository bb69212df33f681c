/*
 * Checks the way from launch to play: splash, title, first scenes, scene changes and the start of
 * the online services. Each test creates its own driver, most of them with local services, and
 * moves on by clicking through or waiting for the title. Results are read from the loaded scenes,
 * the singletons' state and the log. Where a service should fail, the driver is given a function
 * that supplies services set to do so.
 */
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Analytics;
using Kelvaroshin.Services.Attribution;
using Kelvaroshin.Services.Online;

namespace Kelvaroshin.Tests.Game;

public sealed class BootFlowTests
{
    /// <summary>
    /// Looked up on each use, since it belongs to the game that is running at the time.
    /// </summary>
    static LoadingScreenSystem Title => LoadingScreenSystem.Instance;

    /// <summary>
    /// Root names in loading order, such as "Boot Run" for two scenes, so an extra or doubled scene
    /// shows up too.
    /// </summary>
    static string Loaded => string.Join(' ', Stage.LoadedScenes.Select(scene => scene.Root.Name));

    /// <summary>
    /// The title finishes loading while the splash is still up, so clicks made before the splash
    /// ends must not count. The one that does closes the title 0.25 s after the splash, and the
    /// many that follow cause no second closing.
    /// </summary>
    [Fact]
    public void TheTitleFollowsATwoSecondSplashAndTakesOneClickWhenItIsReady()
    {
        using var game = new GameDriver();
        List<(string Name, double At)> heard = [];
        GlitchSplashScreen.OnSplashStarted += () => heard.Add(("splash", Time.Now));
        GlitchSplashScreen.OnSplashEnded += () => heard.Add(("splash ended", Time.Now));
        LoadingScreenSystem.OnLoadingScreenFinished += () => heard.Add(("title", Time.Now));
        // Notes the flag as it is during the event: still false here, and true by the time the
        // test ends.
        LoadingScreenSystem.OnLoadingScreenOff += () => heard.Add(($"off {Title.firstTimePressed}", Time.Now));

        // An impatient player, clicking on every frame.
        while (Time.Now < 4)
            game.Click(Display.Size / 2);

        Assert.Equal(["splash", "title", "splash ended", "off False"], heard.Select(moment => moment.Name));
        Assert.Equal(2, heard[2].At - heard[0].At, 0.05);
        Assert.Equal(0.25, heard[3].At - heard[2].At, 0.05);
        Assert.True(Title.firstTimePressed && !Title.mainPanel.IsActive);
    }

    /// <summary>
    /// WaitForTitle returns the seconds it waited. The whole animation lasts 4.25 s, so 2.35 s
    /// remain after the first 1.9, during which the rest stays invisible. At the end the moving
    /// logo's corner lies on that of the original.
    /// </summary>
    [Fact]
    public void TheFullTitleAnimationMovesTheLogoAndThenRevealsTheRest()
    {
        using var game = new GameDriver();
        Title.SkipAnimation = false;
        game.StepUntil(() => Title.mainPanel.IsActive);
        game.StepSeconds(1.9f);
        Assert.Equal(0, Title.canvasGroup.Alpha);
        Assert.Equal(4.25f - 1.9f, game.WaitForTitle(), 0.05f);
        Near.Equal(Title.OriginalImage.WorldArea.Min, Title.TitleRect.WorldArea.Min);
    }

    /// <summary>
    /// The first launch goes to the run in both cases. What it stored survives the relaunch: after
    /// 1 s there the player is sent to the run again, after 2 s to the hall.
    /// </summary>
    [Theory]
    [InlineData(1, "Boot Run")]
    [InlineData(2, "Boot Hall")]
    public void LaunchesStartInTheRunUntilOneHasLastedTwoSecondsThere(float seconds, string secondLaunch)
    {
        using var game = new GameDriver();
        game.ClickThroughTitle();
        Assert.Equal("Boot Run", Loaded);
        game.StepSeconds(seconds);
        game.Relaunch();
        game.ClickThroughTitle();
        Assert.Equal(secondLaunch, Loaded);
    }

    [Fact]
    public void GameplayScenesSwapAndAreNeverLoadedTwice()
    {
        using var game = new GameDriver();
        game.ClickThroughTitle();
        // Spawned while the run is the active scene, to show that unloading the run destroys what
        // was created in it.
        var (loader, straggler) = (ScenesLoaderManager.Instance, Games.Spawn());
        foreach (var (from, to, name) in ((int, int, string)[])[(1, 0, "Hall"), (0, 1, "Run")])
        {
            // Both calls are made twice before a step, like a double click. The second pair must
            // find the work already asked for, or the scene would be loaded twice.
            for (var click = 0; click < 2; click++)
            {
                loader.UnloadGameplayScene(from);
                loader.LoadGamePlayScene(to);
            }
            game.Step();
            Assert.Equal(($"Boot {name}", name), (Loaded, Stage.ActiveScene!.Root.Name));
        }
        Assert.False(straggler.IsAlive());
    }

    [Fact]
    public void TheServicesStartInTurnAndReceiveWhatTheGameSends()
    {
        using var game = new GameDriver();
        game.WaitForTitle();
        Events.Progression.RoomFail("Chapter - 1", "Room - 7");
        // Fragments of log lines, in the order in which they must appear.
        string[] expected =
        [
            "Online services (local): start in \"production\"",
            "Attribution (local): start in \"production\"",
            "Progression analytics (local): start",
            "\"Network\":\"Organic\"",
            "collection on",
            "user property Installations_InstanceID = local-installation",
            "user property Analytics_InstanceID = local-analytics",
            "Fail, Chapter - 1, Room - 7",
        ];
        // Picks out, line by line, the fragments that each logged line contains. Unrelated lines
        // vanish, but a missing, repeated or misplaced fragment makes the sequences differ.
        Assert.Equal(expected, game.Logged(LogLevel.Info).SelectMany(line => expected.Where(line.Contains)));
    }

    /// <summary>
    /// Reaching the scenes at all is the main check, as ClickThroughTitle needs the title to become
    /// ready. With its dependency check failed, the cloud side has no app and sends no user
    /// properties.
    /// </summary>
    [Fact]
    public void TheGameBootsThoughEveryServiceFails()
    {
        var services = new PlatformServices
        {
            Online = new LocalOnlineServices { Fails = true },
            Attribution = new LocalAttributionService { Fails = true },
            Progression = new LocalProgressionAnalytics { Fails = true },
            Cloud = new LocalCloudAnalytics { FailsDependencyCheck = true },
        };
        using var game = new GameDriver(new() { Services = () => services });
        game.ClickThroughTitle();
        game.ClaimError("Unavailable");
        Assert.Null(CloudAnalyticsManager.Instance.app);
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains("user property"));
    }

    /// <summary>
    /// The two ids are requested separately, so the failure of one leaves the other filled in.
    /// </summary>
    [Fact]
    public void AFailedRequestLeavesTheAnalyticsIdEmpty()
    {
        using var game = new GameDriver(
            new() { Services = () => new() { Cloud = new LocalCloudAnalytics { FailsAnalyticsId = true } } }
        );
        game.WaitForTitle();
        var cloud = CloudAnalyticsManager.Instance;
        Assert.Equal(("local-installation", ""), (cloud.Installations_InstanceID, cloud.Analytics_InstanceID));
    }
}
