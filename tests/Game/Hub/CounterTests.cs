/*
 * Checks the small pieces of the hall's display: resource counters, the energy countdown text, the
 * colour of a forge cost and the feedback of a button. Counters are spawned with a label of their
 * own, resources are changed through ResourcesManager or the save data, and the label is read
 * back. The button is driven by reported pointer events and stepped time instead.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Hub;

public sealed class CounterTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    static Label Text() => Games.Spawn("Text").Add(new Label());

    [Fact]
    public void TheHallsCoinsFollowEveryChangeAndASwitchedOffCounterHearsNothing()
    {
        var coins = Games.Spawn("Coins").Add(new CoinsUIMainHall { coinsValueText = Text() });
        var gems = Games.Spawn("Gems").Add(new ResourcesStatsUI { currentItemsID = "gem", resourceValueText = Text() });
        game.Step();
        Assert.Equal(("0", "15"), (coins.coinsValueText!.Text, gems.resourceValueText!.Text));

        // Each counter follows its own resource: coins rise and the gem text stays at 15. The
        // number is shown without a thousands separator.
        ResourcesManager.Instance.Source("coin", 12_345, "Chest", "Test");
        Assert.Equal(("12345", "15"), (coins.coinsValueText.Text, gems.resourceValueText.Text));
        ResourcesManager.Instance.Sink("gem", 5, "Shop", "Test");
        Assert.Equal("10", gems.resourceValueText.Text);

        // The sink still happens, leaving 12000 coins, but the disabled counter keeps its old
        // text.
        coins.Enabled = false;
        ResourcesManager.Instance.Sink("coin", 345, "Shop", "Test");
        Assert.Equal("12345", coins.coinsValueText.Text);
        coins.Owner.Destroy();
        game.Step();
        // Changes the coins once more after the counter is gone, so a handler it left behind would
        // still be called here.
        ResourcesManager.Instance.Source("coin", 1, "Chest", "Test");

        var again = Games.Spawn("Coins").Add(new CoinsUIMainHall { coinsValueText = Text() });
        game.Step();
        // 12345 less 345 plus 1: a new counter starts from the stored amount, not from what the
        // old one showed.
        Assert.Equal("12001", again.coinsValueText!.Text);
    }

    /// <summary>
    /// Hours appear only when there are some: 3725 s is 1 h, 2 min and 5 s, while 61 s shows two
    /// fields. Fractions are cut off rather than rounded, so 59.7 reads 00:59 and not 01:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(61, "01:01")]
    [InlineData(59.7, "00:59")]
    [InlineData(301, "05:01")]
    public void TheTimeToTheNextEnergyReadsInMinutesAndSeconds(double seconds, string shown) =>
        Assert.Equal(shown, EnergyStatsUI.Format(seconds));

    /// <summary>
    /// Owning exactly the cost is enough. Four of five gives red without green, and five of five
    /// brings the green back to 1.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(5, 1, 1)]
    public void AForgeCostIsRedWhenItIsNotOwned(int owned, float red, float green)
    {
        ResourcesSaveData.Data.GetResourceInstance("materialrare").resourceValue = owned;
        var cost = Games
            .Spawn("Cost")
            .Add(new ResourcesCostStatsUI { currentItemsID = "materialrare", resourceValueText = Text() });
        game.Step();
        cost.ChangeValue(5);
        Assert.Equal(
            ("5", red, green),
            (cost.resourceValueText!.Text, cost.resourceValueText.Color.R, cost.resourceValueText.Color.G)
        );
    }

    /// <summary>
    /// A release inside the button overshoots, with a scale between 1.015 and 1.051 after 0.05 s. A
    /// release at (600, 600) is no click, so the scale returns from 0.9 without rising past 1. Both
    /// cases have settled at 1 after another 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(true, 1.05f)]
    [InlineData(false, 1)]
    public void AButtonGivesUnderTheFingerAndBouncesOnlyOnAClick(bool releasedInside, float soonAfter)
    {
        var button = Games.OnCanvas(100, 100, 200, 100).Add(new ButtonFeedback());
        game.Step();
        Input.ReportPointer(PointerPhase.Pressed, new(200, 150));
        // Holds long enough for the button to shrink fully before the finger moves.
        game.StepSeconds(0.15f);
        Near.Equal(new Vector3(0.9f), button.Transform.LocalScale);
        Input.ReportPointer(PointerPhase.Moved, releasedInside ? new(210, 150) : new(600, 600));
        Input.ReportPointer(PointerPhase.Released, releasedInside ? new(210, 150) : new(600, 600));
        game.StepSeconds(releasedInside ? 0.05f : 0.15f);
        Assert.InRange(button.Transform.LocalScale.X, soonAfter - 0.035f, soonAfter + 0.001f);
        game.StepSeconds(0.3f);
        Near.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
