/*
 * Buys a talent through the real panel in a hall: coins are granted, the panel is opened and its
 * buy button pressed. The coin balance, the tile that changed and the saved talent level must then
 * all agree.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class TalentScreenTests : IDisposable
{
    readonly HallGame hall = new();

    public void Dispose() => hall.Dispose();

    static int Coins => ResourcesManager.Instance.GetResourceData("coin")?.resourceValue ?? 0;

    [Fact]
    public void TheLearnButtonBuysATalentForItsPriceAndTheTilesShowIt()
    {
        ResourcesManager.Instance.Source("coin", 5000, "Test", "Test");
        hall.Open(UIPanel.TalentPanel);
        var panel = Stage.FindAll<TalentPanel>().Single();
        Assert.Equal(12, panel.curruntItems.Count);
        Assert.All(panel.curruntItems, tile => Assert.NotNull(tile.TalentIcon!.Sprite));
        // Both are read before the click, because the final balance is compared with what the
        // purchase started from.
        var (coins, price) = (Coins, int.Parse(panel.coinPrice!.Text));

        hall.Game.Click(panel.PurchaseTalentUI!);
        hall.Game.StepSeconds(3);

        Assert.Equal(coins - price, Coins);
        // Single also proves that no second tile reached level 1. The test does not fix which
        // talent is raised.
        var raised = panel.curruntItems.Single(tile => tile.TalentLevel!.Text == "1");
        Assert.Equal(1, TalentManager.Instance.GetTalentSaveData(raised.Type)!.Talentindex);
        Assert.True(panel.PurchaseTalentUI!.Interactable);
        Assert.False(panel.blacked!.IsSwitchedOn);
    }
}
