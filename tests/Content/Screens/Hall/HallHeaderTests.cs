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
        GameplayEnergySystem.Instance.ConsumeEnergy(5);
        hall.Game.Step();

        Assert.Equal($"{Owned("coin")}", Stage.FindAll<CoinsUIMainHall>().Single().coinsValueText!.Text);
        Assert.Equal(
            TextValuesConvertor.FormatNumber(Owned("gem")),
            Stage.FindAll<ResourcesStatsUI>().Single(counter => counter.currentItemsID == "gem").resourceValueText!.Text
        );
        var energy = Stage.FindAll<EnergyStatsUI>().Single();
        Assert.Equal($"{Owned("energy")}", energy.resourceValueText!.Text);
        Assert.Equal($"{GameSettingsData.Instance.energyMaxValue}", energy.maxValue!.Text);
    }

    static int Owned(string resource) => ResourcesManager.Instance.GetResourceData(resource)!.resourceValue;
}
