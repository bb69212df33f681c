using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class InventoryScreenTests : IDisposable
{
    readonly HallGame hall = new();

    public void Dispose() => hall.Dispose();

    static InventoryUIHandler Grid => InventoryUIHandler.instance!;

    static InventoryItemUIElementBase TileOf(ItemInstance item) =>
        Grid.currentUIItems.Single(tile => tile.currentItemInstace!.ItemInstanceId == item.ItemInstanceId);

    [Fact]
    public void ATappedItemIsWornThroughItsPanelAndTheStatsFollow()
    {
        var bow = hall.Grant("weapon.sunbow.legendary");
        hall.Open(UIPanel.InventoryPanel);
        var worn = EquipmentSaveData.Data.GetData().Single(entry => entry.elementType == ItemType.weapon).itemInstance!;
        Assert.False(TileOf(worn).Owner.IsActive);
        var damage = int.Parse(HallGame.LabelOf(StatsType.Damage));

        hall.Game.Click(TileOf(bow));
        hall.Game.StepSeconds(0.3f);
        Assert.Equal("Sunbow", Stage.FindAll<InventoryEquipPanel>().Single().nameOfItem.Text);
        hall.Game.Click(hall.ButtonLabelled("Equip"));
        hall.Game.StepSeconds(0.3f);

        var weapons = EquipmentSaveData.Data.GetData().FindAll(entry => entry.elementType == ItemType.weapon);
        Assert.Equal(bow.ItemInstanceId, Assert.Single(weapons).itemInstance!.ItemInstanceId);
        Assert.False(TileOf(bow).Owner.IsActive);
        Assert.True(TileOf(worn).Owner.IsActive);
        Assert.Equal(0, Stage.FindAll<InventoryEquipHandler>().Single().panelCanvas.Alpha);
        Assert.True(int.Parse(HallGame.LabelOf(StatsType.Damage)) > damage);

        // A tap on the filled slot takes the bow off again.
        hall.Game.Click(Stage.FindAll<EquipeSlotUIBase>().First(slot => slot.itemType == ItemType.weapon));
        hall.Game.Step();
        Assert.True(TileOf(bow).Owner.IsActive);
    }

    [Fact]
    public void TheGridShowsTheBestFirstAndTheTabsFilterByKind()
    {
        var common = hall.Grant("weapon.hornbow.common");
        var epic = hall.Grant("armorchest.scale.epic");
        var rare = hall.Grant("weapon.sunbow.rare");
        hall.Open(UIPanel.InventoryPanel);
        Grid.RefreshItems();
        var shown = Grid.currentUIItems.Where(tile => tile.Owner.IsActive).Select(tile => tile.currentItemInstace!);
        Assert.Equal(
            [epic.ItemInstanceId, rare.ItemInstanceId, common.ItemInstanceId],
            shown.Select(item => item.ItemInstanceId)
        );

        hall.Game.Click(hall.ButtonLabelled("Bows"));
        hall.Game.Step();
        Assert.False(TileOf(epic).Owner.IsActive);
        Assert.True(TileOf(rare).Owner.IsActive);
        Assert.True(
            Stage.FindAll<CategoryButtonBase>().Single(tab => tab.type == CategoryType.Weapons).selected!.IsActive
        );
    }
}
