/*
 * Tests the inventory panel: putting on an item, swapping it with a worn one, filtering by tab and
 * the order of the grid. A tap on a tile opens one of two panels, a plain one when nothing of that
 * kind is worn and a comparing one when something is, and both lead to an Equip button. Results
 * are checked in the saved equipment, in the tiles and in the stat labels. Items are granted
 * before the panel opens, and the game is stepped after each tap so that the panels can appear or
 * fade.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class InventoryScreenTests : IDisposable
{
    readonly HallGame hall = new();

    public void Dispose() => hall.Dispose();

    static InventoryUIHandler Grid => InventoryUIHandler.instance!;

    /// <summary>
    /// A worn item keeps its tile in the list with the tile's owner inactive, so this finds worn
    /// items too, and the tests read IsActive to tell the two apart.
    /// </summary>
    static InventoryItemUIElementBase TileOf(ItemInstance item) =>
        Grid.currentUIItems.Single(tile => tile.currentItemInstace!.ItemInstanceId == item.ItemInstanceId);

    [Fact]
    public void AnItemOfAKindNotWornIsWornThroughItsPanelAndTheStatsFollow()
    {
        var helm = hall.Grant("armorhelmet.helm.great");
        hall.Open(UIPanel.InventoryPanel);
        // Read before the helm goes on, so the later check needs no fixed number, just a rise.
        var health = int.Parse(HallGame.LabelOf(StatsType.Health));

        hall.Game.Click(TileOf(helm));
        hall.Game.StepSeconds(0.3f);
        Assert.Equal("Bronze Helm", Stage.FindAll<InventoryEquipPanel>().Single().nameOfItem.Text);
        // No helmet is worn yet, so there is nothing to compare with and the comparing panel must
        // not exist.
        Assert.Empty(Stage.FindAll<InventoryComparingPanel>());
        hall.Game.Click(hall.ButtonLabelled("Equip"));
        hall.Game.StepSeconds(0.3f);

        // Collects every helmet entry instead of looking for this helm, so that a second entry for
        // the same slot would fail the test.
        var helmets = EquipmentSaveData.Data.GetData().FindAll(entry => entry.elementType == ItemType.helmet);
        Assert.Equal(helm.ItemInstanceId, Assert.Single(helmets).itemInstance!.ItemInstanceId);
        Assert.False(TileOf(helm).Owner.IsActive);
        // The equip panel is still found on the stage after it closes, so its alpha shows that it
        // is gone.
        Assert.Equal(0, Stage.FindAll<InventoryEquipHandler>().Single().panelCanvas.Alpha);
        Assert.True(int.Parse(HallGame.LabelOf(StatsType.Health)) > health);

        // A tap on the filled slot takes the helm off again.
        hall.Game.Click(Stage.FindAll<EquipeSlotUIBase>().First(slot => slot.itemType == ItemType.helmet));
        hall.Game.Step();
        Assert.True(TileOf(helm).Owner.IsActive);
    }

    [Fact]
    public void AnItemOfAWornKindIsShownBesideTheWornOneAndItsEquipButtonSwapsThem()
    {
        var bow = hall.Grant("weapon.sunbow.legendary");
        hall.Open(UIPanel.InventoryPanel);
        // A new player already wears a weapon, which this test relies on: Single throws if there
        // is no weapon entry or more than one.
        var worn = EquipmentSaveData.Data.GetData().Single(entry => entry.elementType == ItemType.weapon).itemInstance!;
        Assert.False(TileOf(worn).Owner.IsActive);
        var damage = int.Parse(HallGame.LabelOf(StatsType.Damage));

        hall.Game.Click(TileOf(bow));
        hall.Game.StepSeconds(0.3f);
        var comparing = Stage.FindAll<InventoryComparingPanel>().Single();
        Assert.Empty(Stage.FindAll<InventoryEquipPanel>());
        // The tapped item belongs on the current side and the worn one on the compare side;
        // swapped sides would fail here.
        Assert.Equal(
            (bow.ItemInstanceId, worn.ItemInstanceId),
            (
                comparing.currentItem!.currentItemInstace!.ItemInstanceId,
                comparing.compareItem!.currentItemInstace!.ItemInstanceId
            )
        );
        // The sunbow hits harder than the hornbow, and the hornbow has no health to set against the sunbow's.
        Assert.Equal(new Color(0, 1, 0, 1), comparing.currentItemStats.attackElement!.valueText.Color);
        // The same stat is coloured on both sides, green for the higher value and red for the
        // lower.
        Assert.Equal(new Color(1, 0, 0, 1), comparing.compareItemStats.attackElement!.valueText.Color);
        Assert.False(comparing.compareItemStats.healthElement!.Owner.IsSwitchedOn);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Sunbow");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == worn.DisplayName);

        hall.Game.Click(hall.ButtonLabelled("Equip"));
        hall.Game.StepSeconds(0.3f);
        var weapons = EquipmentSaveData.Data.GetData().FindAll(entry => entry.elementType == ItemType.weapon);
        // The bow must replace the old weapon's entry, not join it, and the old weapon's tile must
        // come back to the grid.
        Assert.Equal(bow.ItemInstanceId, Assert.Single(weapons).itemInstance!.ItemInstanceId);
        Assert.False(TileOf(bow).Owner.IsActive);
        Assert.True(TileOf(worn).Owner.IsActive);
        Assert.Equal(0, Stage.FindAll<InventoryEquipHandler>().Single().panelCanvas.Alpha);
        Assert.True(int.Parse(HallGame.LabelOf(StatsType.Damage)) > damage);
    }

    [Fact]
    public void TheGridShowsTheBestFirstAndTheTabsFilterByKind()
    {
        var common = hall.Grant("weapon.hornbow.common");
        var epic = hall.Grant("armorchest.scale.epic");
        // Granted as common, epic, rare, so neither the order of arrival nor its reverse gives the
        // expected epic, rare, common.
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
        // The epic chest piece led the unfiltered grid, so its absence shows that the tab filters
        // by kind.
        Assert.False(TileOf(epic).Owner.IsActive);
        Assert.True(TileOf(rare).Owner.IsActive);
        Assert.True(
            Stage.FindAll<CategoryButtonBase>().Single(tab => tab.type == CategoryType.Weapons).selected!.IsActive
        );
    }

    [Fact]
    public void OpenedAgainAfterAChangeTheGridStillShowsTheBestFirst()
    {
        var common = hall.Grant("weapon.hornbow.common");
        var rare = hall.Grant("weapon.sunbow.rare");
        var helm = hall.Grant("armorhelmet.helm.great");
        hall.Open(UIPanel.InventoryPanel);
        hall.Game.Click(TileOf(rare));
        hall.Game.StepSeconds(0.3f);
        hall.Game.Click(hall.ButtonLabelled("Equip"));
        hall.Game.StepSeconds(0.3f);
        // The next item is granted while the panel is closed, so the reopened grid must fit a new
        // tile among those it already had.
        UIManager.Instance.CloseCurrentPanel();
        var epic = hall.Grant("armorchest.scale.epic");
        hall.Open(UIPanel.InventoryPanel);

        // In the order the grid lays them out: the two hornbows, the one found and the one taken off, last.
        var shown = Grid
            .parentOfContent.Children.Where(child => child.IsActive)
            .Select(child => child.Get<InventoryItemUIElementBase>().currentItemInstace!)
            .ToList();
        // The rare sunbow is worn and has no active tile, which leaves epic, great and two
        // commons.
        Assert.Equal([epic.ItemInstanceId, helm.ItemInstanceId], shown.Take(2).Select(item => item.ItemInstanceId));
        // The two hornbows rank alike, so they are compared by ItemId and their order between
        // themselves is left open. The pair also fixes the count at four tiles in all.
        Assert.Equal([common.ItemId, common.ItemId], shown.Skip(2).Select(item => item.ItemId));
    }
}
