/*
 * Runs the real hall, reached from the title by swapping the gameplay scene, and checks that its
 * services work together. The energy clock, the banner and the simulated rewarded ad are found on
 * the stage as the game built them, not spawned by the test.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Tests.Game.Hub;

public sealed class HallRulesTests : IDisposable
{
    readonly GameDriver game = new();

    public HallRulesTests()
    {
        game.ClickThroughTitle();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        // Loading takes some steps, so the tests must not look for hall objects until the scene's
        // root is there.
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws when the stage holds none or two, so a lookup also checks that the object is
    /// unique.
    /// </summary>
    static T Find<T>()
        where T : class => Stage.FindAll<T>().Single();

    static IEnumerable<string> Texts() => Stage.FindAll<Label>().Select(label => label.Text);

    static LocalAdsSdk Sdk => (LocalAdsSdk)PlatformServices.Current.Ads;

    [Fact]
    public void TheHallRunsTheEnergyClockTheBannerAndAnAdThatSaysItIsSimulated()
    {
        game.StepSeconds(5.5f);
        Assert.True(Find<EnergyTimeSystem>().finishedSetup);
        Assert.True(Sdk.IsBannerShown(MediationAdsManager.banner));

        var answers = new List<bool>();
        GameplayEnergySystem.Instance.ConsumeEnergy(20);
        AdsController.Instance.ShowAd(MainHallEnergyPanel.RewardedPlacement, answers.Add);
        game.Step();
        var close = Find<SimulatedAdView>().close;
        Assert.Contains("Simulated ad", Texts());
        Assert.Contains("Reward in 5 s", Texts());
        // The countdown shown is five seconds, and after it the reward counts as earned, though
        // the view stays until it is closed.
        game.StepSeconds(5);
        Assert.Contains("Reward earned", Texts());
        game.Click(close);
        game.Step();
        // The callback answers once, with true, after the close. A one-item list would not match
        // if it were called twice.
        Assert.Equal([true], answers);
        Assert.DoesNotContain("Reward earned", Texts());
        // Game time must run at normal speed once the ad is gone.
        Assert.Equal(1, Time.Scale);
    }
}
