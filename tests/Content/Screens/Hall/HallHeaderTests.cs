/*
 * Checks that the hall's header shows what the player owns and that its coin and gem pills explain
 * themselves when tapped. Expected numbers are read back from the resource manager after the
 * change, so the tests don't depend on what a new player starts with.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class HallHeaderTests : IDisposable
{
    readonly HallGame hall = new();

    public void Dispose() => hall.Dispose();

    [Fact]
    public void TheHeaderFollowsCoinsGemsAndEnergy()
    {
        ResourcesManager.Instance.Source("coin", 120, "Test", "Test");
        ResourcesManager.Instance.Source("gem", 3, "Test", "Test");
        // Energy goes down while coins and gems go up, so the counters have to follow both
        // directions.
        GameplayEnergySystem.Instance.ConsumeEnergy(5);
        hall.Game.Step();

        Assert.Equal($"{Owned("coin")}", Stage.FindAll<CoinsUIMainHall>().Single().coinsValueText!.Text);
        // Gems are shown through the number formatter, whereas coins and energy are compared as
        // plain digits.
        Assert.Equal(
            TextValuesConvertor.FormatNumber(Owned("gem")),
            Stage.FindAll<ResourcesStatsUI>().Single(counter => counter.currentItemsID == "gem").resourceValueText!.Text
        );
        var energy = Stage.FindAll<EnergyStatsUI>().Single();
        Assert.Equal($"{Owned("energy")}", energy.resourceValueText!.Text);
        Assert.Equal($"{GameSettingsData.Instance.energyMaxValue}", energy.maxValue!.Text);
    }

    [Fact]
    public void ATapOnTheCoinsOrGemsTellsWhatTheyAreForUntilAPressOutsideTheBox()
    {
        var (coins, gems) = Pills;
        foreach (var (pill, title) in new[] { (coins, "Coins"), (gems, "Gems") })
        {
            hall.Game.Click(pill);
            hall.Game.StepSeconds(0.3f);
            var info = Stage.FindAll<PopUpInfo>().Single();
            Assert.Equal((title, 1f), (info.titleText.Text, info.canvasGroup.Alpha));
            // The text must have some height, so it was laid out, and be no taller than its box,
            // so it doesn't spill over.
            Assert.InRange(info.descriptionText.TextSize.Y, 1, info.descriptionText.Owner.Rect.Size.Y);

            // A press on the box itself must leave it fully opaque; the next one, at a point
            // outside it, closes it.
            hall.Game.Click(info);
            hall.Game.StepSeconds(0.3f);
            Assert.Equal(1, info.canvasGroup.Alpha);
            hall.Game.Click(new Vector2(270, 300));
            hall.Game.StepSeconds(0.3f);
            Assert.False(info.Owner.IsActive);
        }
    }

    /// <summary>
    /// The counters are reached through their value labels: the button sits on the parent of the
    /// object that holds the label.
    /// </summary>
    static (Button Coins, Button Gems) Pills =>
        (
            Stage.FindAll<CoinsUIMainHall>().Single().coinsValueText!.Owner.Parent!.Get<Button>(),
            Stage
                .FindAll<ResourcesStatsUI>()
                .Single(counter => counter.currentItemsID == "gem")
                .resourceValueText!.Owner.Parent!.Get<Button>()
        );

    /// <summary>
    /// Throws for a resource the manager does not know.
    /// </summary>
    static int Owned(string resource) => ResourcesManager.Instance.GetResourceData(resource)!.resourceValue;
}
