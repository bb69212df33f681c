/*
 * Covers how energy is spent at the gate, earned with time, and given by the energy panel for free
 * or for an ad. Time is moved by setting game.Clock.Now, and StartClock spawns the component that
 * turns the time since the stored period start into energy. Save, Relaunch and StartClock in that
 * order play a restart, and what survives it comes from the save. Amounts are read from the
 * resource store through Stored, and events are collected in heard.
 */
using System.Globalization;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Tests.Game.Hub;

public sealed class EnergyTests : IDisposable
{
    /// <summary>
    /// Seconds to earn one energy. The first test checks it against the game's settings, so the
    /// arithmetic in the other tests fails visibly if the setting changes.
    /// </summary>
    const int Period = 300;

    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    /// <summary>
    /// Taken before a test switches the culture, and put back in Dispose, since the setting would
    /// otherwise outlive the test on its thread.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly MainHallEnergyPanel panel;
    SceneObject? clock;

    public EnergyTests()
    {
        var hud = Games.Spawn("Panels");
        panel = hud.AddChild("Energy panel").Add<MainHallEnergyPanel>();
        hud.Add<UIManager>();
        GameplayEnergySystem.OnEnergyFull += () => heard.Add("full");
        GameplayEnergySystem.OnNoEnoughEnergyGate += () => heard.Add("short");
        GameplayEnergySystem.OnConsumeEnergyGate += () => heard.Add("paid");
        // The remaining time is rounded to whole seconds, so the fractions that stepping adds do
        // not show in the comparisons.
        EnergyTimeSystem.OnTimeChanged += seconds => heard.Add($"left {seconds:0}");
        game.Step();
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        game.Dispose();
    }

    static GameplayEnergySystem Energy => GameplayEnergySystem.Instance;

    /// <summary>
    /// Reads the stored amount and not Energy.currentEnergy, which is a separate value that has to
    /// be kept in line with it.
    /// </summary>
    static int Stored => ResourcesManager.Instance.GetResourceData("energy")!.resourceValue;

    [Fact]
    public void ANewPlayerHoldsAFullTankAndSomeGems()
    {
        Assert.Equal((20, 15), (Stored, ResourcesManager.Instance.GetResourceData("gem")!.resourceValue));
        Assert.Equal(
            (20, 2, Period),
            (Energy.maxEnergy, (int)Energy.CurrentEnergyCost, Settings.GetEnergyGenerateDuration())
        );
    }

    /// <summary>
    /// Whole periods are paid and the remainder goes on counting: 2.5 periods away turn 10 into 12
    /// with 150 s left. From 19 the same absence stops at 20. A start 2.5 periods ahead pays
    /// nothing and leaves 3.5 periods, or 1050 s, to wait.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5, 12, Period / 2)]
    [InlineData(19, 2.5, 20, Period / 2)]
    // A clock set back leaves the period's start ahead of now, and the wait longer by as much.
    [InlineData(10, -2.5, 10, Period * 7 / 2)]
    public void TimeAwayPaysOneEnergyAWholePeriodUpToTheTop(int energy, double periodsAway, int after, int left)
    {
        Energy.SetCurrentEnergy(energy);
        StartPeriod(game.Clock.Now.AddSeconds(-periodsAway * Period));
        StartClock();
        Assert.Equal(after, Stored);
        // The two jumps close in on the moment of payment. With 150 s left, 147 s must pay
        // nothing, and 4 s more must pay one energy unless the tank is full.
        game.Clock.Now += TimeSpan.FromSeconds(left - 3);
        game.Step();
        Assert.Equal(after, Stored);
        game.Clock.Now += TimeSpan.FromSeconds(4);
        game.Step();
        Assert.Equal(Math.Min(after + 1, 20), Stored);
    }

    /// <summary>
    /// Once a period is paid, the stored start has to move on with it. Otherwise a new clock, in
    /// the same session or after a relaunch, would count the same 300 s again and reach 12.
    /// </summary>
    [Fact]
    public void AHallVisitOrARestartNeverPaysTheSameHoursTwice()
    {
        Energy.SetCurrentEnergy(10);
        StartClock();
        game.Clock.Now += TimeSpan.FromSeconds(Period);
        game.Step();
        Assert.Equal(11, Stored);

        // Back from a run: the hall's clock starts again, from what was stored.
        clock!.Destroy();
        StartClock();
        Assert.Equal(11, Stored);
        // A second clock must reuse the registered save data rather than add another one.
        Assert.Single(SaveDataManager.savableDatas.OfType<EnergyTimeSaveData>());

        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        StartClock();
        Assert.Equal(11, Stored);
    }

    /// <summary>
    /// The stored start must stay where it was while the clock is a day behind. If it were moved
    /// back too, putting the clock right would look like a day away, 288 periods, and fill the tank
    /// instead of paying two.
    /// </summary>
    [Fact]
    public void AClockSetBackAndPutRightPaysOnlyTheTimeThatPassed()
    {
        Energy.SetCurrentEnergy(10);
        StartClock();
        game.Clock.Now -= TimeSpan.FromDays(1);
        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        StartClock();
        Assert.Equal(10, Stored);

        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        game.Clock.Now += TimeSpan.FromDays(1) + TimeSpan.FromSeconds(2 * Period);
        StartClock();
        Assert.Equal(12, Stored);
    }

    [Fact]
    public void AHallLeftOpenThroughASleepPaysEveryPeriodSleptThrough()
    {
        Energy.SetCurrentEnergy(10);
        StartClock();
        // One step has to pay three periods together, not one for each step.
        game.Clock.Now += TimeSpan.FromSeconds(3.5 * Period);
        game.Step();
        Assert.Equal(13, Stored);
        // The half period left over still counts toward the next one.
        game.Clock.Now += TimeSpan.FromSeconds(Period / 2 + 1);
        game.Step();
        Assert.Equal(14, Stored);
    }

    /// <summary>
    /// The stored text must not depend on the device's culture. Under ar-SA even the calendar
    /// differs, so a date written in that culture's form would not read back under en-US. The 2.5
    /// periods between writing and reading pay two energy.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void AClockWrittenUnderOneCultureIsReadUnderAnother(string device)
    {
        CultureInfo.CurrentCulture = new(device);
        Energy.SetCurrentEnergy(10);
        StartClock();
        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        CultureInfo.CurrentCulture = new("en-US");
        game.Clock.Now += TimeSpan.FromSeconds(2.5 * Period);
        StartClock();
        Assert.Equal(12, Stored);
    }

    /// <summary>
    /// Text that English can read is taken as English on a German or Arabic device too. The dotted
    /// form fails there and is read with the device's own culture. Text that neither can read pays
    /// nothing and the period begins anew. The game's time is about noon, so 11:55 is worth one
    /// period and 11:50 two.
    /// </summary>
    [Theory]
    [InlineData("en-US", "3/14/2026 11:55:00 AM", 1)]
    [InlineData("de-DE", "3/14/2026 11:55:00 AM", 1)]
    [InlineData("ar-SA", "3/14/2026 11:50:00 AM", 2)]
    [InlineData("de-DE", "14.03.2026 11:50:00", 2)]
    [InlineData("fr-FR", "yesterday-ish", 0)]
    public void TheClockIsReadInEnglishFirstThenInTheDevicesCulture(string device, string stored, int paid)
    {
        CultureInfo.CurrentCulture = new(device);
        Energy.SetCurrentEnergy(10);
        EnergyTimeSaveData.Data.lastTime = stored;
        EnergyTimeSaveData.SaveData();
        StartClock();
        Assert.Equal(10 + paid, Stored);
        // Whatever form was read, the clock writes its start back in the English one.
        Assert.Matches(@"^3/14/2026 \d{1,2}:\d\d:\d\d [AP]M$", EnergyTimeSaveData.Data.lastTime);
    }

    [Fact]
    public void PayingTheGateFromFullStartsAPeriodAndFromBelowLetsItRun()
    {
        // The tank is full here, so no period is running until the gate is paid.
        StartClock();
        Energy.ConsumeGateEnergy();
        Assert.Equal(18, Stored);
        game.Step();
        // A fresh countdown shows one second more than the period, hence 301 here and 201 after
        // 100 s.
        Assert.Equal($"left {Period + 1}", heard[^1]);
        game.Clock.Now += TimeSpan.FromSeconds(100);
        // Already below the top, a second payment must not restart the period, or the countdown
        // would be back at 301.
        Energy.ConsumeGateEnergy();
        game.Step();
        Assert.Equal(16, Stored);
        Assert.Equal($"left {Period - 100 + 1}", heard[^1]);
        Assert.Equal(["paid", "paid"], heard.Where(line => !line.StartsWith("left", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGateThatCannotBePaidOpensTheEnergyPanelAndTakesNothing()
    {
        // One energy is short of the gate's cost of two.
        Energy.SetCurrentEnergy(1);
        Energy.ConsumeGateEnergy();
        Assert.Equal(1, Stored);
        Assert.Equal(["short"], heard);
        Assert.Same(panel, UIManager.Instance.currentPanel);
    }

    [Fact]
    public void EnergyGrantedElsewhereIsKeptByTheNextChange()
    {
        Energy.SetCurrentEnergy(10);
        // Energy arrives by two routes, through the manager and straight into the save data. The
        // payment has to start from the stored 16 to end at 14; starting from a remembered 10
        // would lose the six.
        ResourcesManager.Instance.Source("energy", 5, "Chest", "Test");
        ResourcesSaveData.Data.Source("energy", 1);
        Energy.ConsumeGateEnergy();
        Assert.Equal(14, Stored);
        Assert.Equal(14, Energy.currentEnergy);
    }

    /// <summary>
    /// A gift is two energy and ignores the limit of 20, so 19 becomes 21. The second call does
    /// nothing until the panel is opened again, which then allows 23.
    /// </summary>
    [Fact]
    public void TheFreeGiftGoesPastTheTopOncePerOpening()
    {
        Energy.SetCurrentEnergy(19);
        UIManager.Instance.OpenPanel(UIPanel.MainHallEnergyPanel);
        panel.GiveEnergy();
        panel.GiveEnergy();
        Assert.Equal((21, true), (Stored, Energy.regenerateFromStart));
        Assert.Equal(["full"], heard);
        UIManager.Instance.OpenPanel(UIPanel.MainHallEnergyPanel);
        panel.GiveEnergy();
        Assert.Equal(23, Stored);

        // Full again: the clock stands still, and paying leaves it below the top.
        StartClock();
        Assert.DoesNotContain(heard, line => line.StartsWith("left", StringComparison.Ordinal));
        // 23 less 4 is 19, below the top, so the flag that the next period must begin afresh is
        // cleared.
        Energy.ConsumeEnergy(4);
        Assert.Equal((19, false), (Stored, Energy.regenerateFromStart));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void AnAdWatchedToItsEndPaysTheFreeEnergyAndThePanelClosesEitherWay(bool watched, int after)
    {
        // The controller needs a rewarded placement with the panel's ID, and the ads must be
        // initialized and stepped, before the panel can show an ad.
        Games
            .Spawn("Ads")
            .Add(
                new AdsController
                {
                    adsGamePlacments = [new() { adType = AdType.Rewarded, ID = MainHallEnergyPanel.RewardedPlacement }],
                }
            );
        MediationAdsManager.Instance.Initialize();
        game.StepSeconds(0.1f);
        Energy.SetCurrentEnergy(5);
        UIManager.Instance.OpenPanel(UIPanel.MainHallEnergyPanel);
        panel.Energy();
        game.Step();
        // The step above brings the ad up; the test then ends it by hand, as a player would.
        // Watching pays two energy, while closing early pays none.
        var ad = ((LocalAdsSdk)PlatformServices.Current.Ads).Showing!;
        if (watched)
            ad.WatchToEnd();
        else
            ad.Close();
        game.Step();
        Assert.Equal(after, Stored);
        Assert.Null(UIManager.Instance.currentPanel);
    }

    static GameSettingsData Settings => GameSettingsData.Instance;

    /// <summary>
    /// Stores a period start in the form the game itself writes, in UTC, as though an earlier
    /// session had left it.
    /// </summary>
    static void StartPeriod(DateTimeOffset at)
    {
        EnergyTimeSaveData.Data.lastTime = EnergyTimeSaveData.Write(at.UtcDateTime);
        EnergyTimeSaveData.SaveData();
    }

    void StartClock()
    {
        clock = Games.Spawn("Clock");
        clock.Add<EnergyTimeSystem>();
        // Steps a little over a second, so that the clock has set itself up and paid for the time
        // away before the caller looks.
        game.StepSeconds(1.1f);
    }
}
