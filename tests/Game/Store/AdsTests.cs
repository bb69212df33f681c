/*
 * Runs the ads controller against the local ads SDK, whose ads a test can advance, close or make
 * fail. The constructor spawns a controller with a rewarded, an interstitial and a banner
 * placement, then initializes the mediation manager and steps briefly before any ad is asked for.
 * Tests show a placement by its ID, act on Sdk.Showing, and read the answers list, where Answer
 * puts a yes or no for each callback in the order they come.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Tests.Game.Store;

public sealed class AdsTests : IDisposable
{
    const string Rewarded = "io.quelfin.energy.rewarded";
    const string Interstitial = "hall";

    readonly GameDriver game = Games.Empty();
    readonly List<string> answers = [];
    readonly AdsController ads;

    public AdsTests()
    {
        ads = Games
            .Spawn("Ads")
            .Add(
                new AdsController
                {
                    adsGamePlacments =
                    [
                        new() { adType = AdType.Rewarded, ID = Rewarded },
                        new() { adType = AdType.Interstitial, ID = Interstitial },
                        new() { adType = AdType.Banner, ID = "io.quelfin.banner" },
                    ],
                }
            );
        MediationAdsManager.Instance.Initialize();
        game.StepSeconds(0.1f);
    }

    public void Dispose() => game.Dispose();

    static LocalAdsSdk Sdk => (LocalAdsSdk)PlatformServices.Current.Ads;

    void Answer(bool success) => answers.Add(success ? "yes" : "no");

    [Theory]
    [InlineData(true, "yes")]
    [InlineData(false, "no")]
    public void ARewardedAdPaysOnlyWhenWatchedToItsEndAndPausesTheGameMeanwhile(bool toTheEnd, string answer)
    {
        ads.ShowAd(Rewarded, Answer);
        game.Step();
        Assert.Equal(0, Time.Scale);
        var ad = Sdk.Showing!;
        // The ad runs for 5 seconds, so closing it at 4.9 falls just short and must answer no.
        ad.Advance(toTheEnd ? 5 : 4.9f);
        ad.Close();
        // Closing the ad does not answer by itself; the callback comes with the next step.
        Assert.Empty(answers);
        game.Step();
        Assert.Equal([answer], answers);
        Assert.Equal(1, Time.Scale);
        Assert.Contains(
            $"Rewarded ad for placement '{Rewarded}' finished with success: {toTheEnd}",
            game.Logged(LogLevel.Info)
        );
    }

    [Fact]
    public void AnAdThatFailsOrIsNotThereAnswersNoAndLeavesTheTimeAlone()
    {
        Sdk.FailsDisplays = true;
        ads.ShowAd(Rewarded, Answer);
        game.Step();
        Assert.Equal(["no"], answers);
        Assert.Equal(1, Time.Scale);

        ads.ShowAd("io.quelfin.elsewhere", Answer);
        game.ClaimError("Ad placement 'io.quelfin.elsewhere' not found!");

        // The failed display asked for another; while that load fails too, nothing is ready.
        Sdk.FailsLoads = true;
        game.StepSeconds(0.1f);
        ads.ShowAd(Rewarded, Answer);
        // One no each for the failed display, the unknown placement and the ad that was not ready.
        Assert.Equal(["no", "no", "no"], answers);
        Assert.Contains("Rewarded ad not ready or exceeds limit per session.", game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void TheFirstInterstitialsAreSkippedAndNoAdsStopsThemUnanswered()
    {
        AdsUnitsHolder.Instance.CALLS_DECLINED_TO_SHOW_INTERSTITIAL = 0;
        for (var i = 0; i < 3; i++)
        {
            ads.ShowAd(Interstitial, Answer);
            game.Step();
            Sdk.Showing?.Close();
            game.Step();
        }
        Assert.Equal(["no", "no", "yes"], answers);
        // The two skipped calls count as well: AdsPlayed is 3 although only the third was answered
        // yes.
        Assert.Equal(3, Preferences.GetInt("AdsPlayed"));

        PlayerInventoryData.Data.AddItem(new() { ItemId = AdsController.NoAdsItem });
        ads.ShowAd(Interstitial, Answer);
        ads.ShowAd("io.quelfin.banner", Answer);
        game.Step();
        Assert.Null(Sdk.Showing);
        // The two calls made with the no-ads item in the inventory add a single answer between
        // them.
        Assert.Equal(["no", "no", "yes", "yes"], answers);
    }

    [Fact]
    public void ATimedInterstitialWaitsForPlayAndARewardedAdRestartsItsCount()
    {
        ads.adsGamePlacments[1].IsTimer = true;
        ads.adsGamePlacments[1].timeToInvock = 2;
        AdsUnitsHolder.Instance.INTERSTITIAL_SKIPS = 0;
        AdsUnitsHolder.Instance.CALLS_DECLINED_TO_SHOW_INTERSTITIAL = 0;
        game.StepSeconds(1.5f);
        ads.ShowAd(Rewarded, Answer);
        game.Step();
        Sdk.Showing!.WatchToEnd();
        // Three seconds have passed in all, more than the interval of 2, but the rewarded ad set
        // the count back, so only 1.5 of them matter. The next 0.6 brings it to 2.1 and the
        // interstitial comes.
        game.StepSeconds(1.5f);
        Assert.Null(Sdk.Showing);
        game.StepSeconds(0.6f);
        Assert.False(Sdk.Showing!.Rewarded);
    }
}
