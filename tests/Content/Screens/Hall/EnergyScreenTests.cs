/*
 * Tests the panel that opens when the gate asks for more energy than is left, and its two ways of
 * giving two more: a free gift and a watched ad. Each test gets there through ShortAtTheGate,
 * which leaves one energy, so a single payout shows as three and none as one. Clicks go through
 * the hall's buttons, and the ad is the simulated one from the local ads service.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class EnergyScreenTests : IDisposable
{
    readonly HallGame hall = new();

    public void Dispose() => hall.Dispose();

    static GameplayEnergySystem Energy => GameplayEnergySystem.Instance;

    /// <summary>Down to one energy, and the gate asked to take its two: the panel that this opens.</summary>
    MainHallEnergyPanel ShortAtTheGate()
    {
        // Leaves exactly one energy whatever the starting amount, so the request for two on the
        // next line fails and opens the panel.
        Energy.ConsumeEnergy(Energy.currentEnergy - 1);
        Energy.ConsumeGateEnergy();
        hall.Game.StepSeconds(0.7f);
        return Stage.FindAll<MainHallEnergyPanel>().Single();
    }

    [Fact]
    public void AGateThatCannotBePaidShowsTheEnergyTheWaitAndAGiftThatPaysOnce()
    {
        var panel = ShortAtTheGate();
        Assert.Same(panel, UIManager.Instance.currentPanel);
        Assert.True(panel.Owner.IsActive);
        var counter = panel.Owner.FindAllInTree<EnergyStatsUI>().Single();
        Assert.Equal(("1", "20"), (counter.resourceValueText!.Text, counter.maxValue!.Text));
        // Accepts 04:00 to 05:59, so the seconds that pass while the panel opens do not matter.
        Assert.Matches(@"^0[45]:\d\d$", counter.timerValueText!.Text);
        Assert.Equal(1, counter.timerCanvasGroup!.Alpha);
        Assert.Equal("2", panel.Owner.FindAllInTree<EnergySceneHandler>().Single().energyValueText!.Text);

        var free = hall.ButtonLabelled("Free +2");
        hall.Game.Click(free);
        // The second click comes while the panel is on its way out and must pay nothing: 1 + 2 is
        // 3, not 5.
        hall.Game.Click(free);
        hall.Game.StepSeconds(0.3f);
        Assert.Equal(3, Energy.currentEnergy);
        Assert.False(panel.Owner.IsActive);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void ItsAdShowsTheSimulatedOneAndOnlyAWatchedAdPaysWhileThePanelClosesEitherWay(bool watched, int after)
    {
        var panel = ShortAtTheGate();
        hall.Game.Click(hall.ButtonLabelled("Watch an ad +2"));
        hall.Game.Step();
        var ad = ((LocalAdsSdk)PlatformServices.Current.Ads).Showing!;
        // Waits a tenth of a second past what the ad has left, so the test holds for an ad of any
        // length. The other case closes it early and must earn nothing.
        if (watched)
            hall.Game.StepSeconds(ad.SecondsLeft + 0.1f);
        hall.Game.Click(Stage.FindAll<SimulatedAdView>().Single().close);
        hall.Game.Step();

        Assert.Equal(after, Energy.currentEnergy);
        Assert.Null(UIManager.Instance.currentPanel);
        Assert.False(panel.Owner.IsActive);
        // Time must run at its normal pace again once the ad has closed, whether or not it was
        // watched.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(hall.Game.Logged(LogLevel.Warning));
    }
}
