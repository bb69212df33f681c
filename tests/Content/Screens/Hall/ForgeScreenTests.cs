/*
 * Drives the hall's forge panel through real taps and checks the slots, the merge button, the cost
 * label and the panel that announces the finished merge. Each test grants items first and then
 * opens the panel, taps tiles found by instance id, and steps the game so that the screen catches
 * up before it is read. The constructor hooks the two forge sounds into one list, which gives the
 * merge test both their number and their order.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

public sealed class ForgeScreenTests : IDisposable
{
    readonly HallGame hall = new();
    readonly List<string> heard = [];

    public ForgeScreenTests()
    {
        MergeCompleteUIPanelHandler.OnSoundForge += () => heard.Add("strike");
        MergeCompleteUIPanelHandler.OnSoundDone += () => heard.Add("done");
    }

    public void Dispose() => hall.Dispose();

    static MergeSystemUIHandler Area => Stage.FindAll<MergeSystemUIHandler>().Single();

    /// <summary>
    /// Copies of one item share an ItemId, so the tile is found by instance id. Single throws when
    /// no tile, or more than one, holds that instance.
    /// </summary>
    static InventoryItemUIElementBase TileOf(ItemInstance item) =>
        BlackSmithUIPanelHandler.instance!.currentUIItems.Single(tile =>
            tile.currentItemInstace!.ItemInstanceId == item.ItemInstanceId
        );

    static bool Owns(ItemInstance item) =>
        InventoryManager.Instance.GetCurrentList().Exists(owned => owned.ItemInstanceId == item.ItemInstanceId);

    [Fact]
    public void ThreeCopiesTappedAndMergedMakeTheNextRarityAfterThreeStrikes()
    {
        var copies = Enumerable.Range(0, 3).Select(_ => hall.Grant("weapon.hornbow.common")).ToList();
        // With the material in hand before the panel opens, the disabled button below comes down
        // to the missing third copy.
        ResourcesManager.Instance.Source("materialcommon", 2, "Test", "Test");
        hall.Open(UIPanel.BlackSmithPanel);

        hall.Game.Click(TileOf(copies[0]));
        hall.Game.Click(TileOf(copies[1]));
        hall.Game.Step();
        Assert.False(Area.mergeButton.Interactable);
        Assert.Equal(
            "2",
            Area.resourcesCostStatsUI.Single(label =>
                label.resourcesType == ResourcesEnum.materialcommon
            ).resourceValueText!.Text
        );
        Assert.True(TileOf(copies[1]).fader!.IsSwitchedOn);

        // Taking a copy back frees its slot and its tile.
        hall.Game.Click(Area.othersMargeElement[0]);
        hall.Game.Step();
        Assert.False(TileOf(copies[1]).fader!.IsSwitchedOn);
        hall.Game.Click(TileOf(copies[1]));
        hall.Game.Click(TileOf(copies[2]));
        hall.Game.Step();
        Assert.True(Area.mergeButton.Interactable);

        hall.Game.Click(Area.mergeButton);
        hall.Game.Step();
        // All three instances must be gone, including the one in the main slot; the great hornbow
        // is a new item.
        Assert.DoesNotContain(copies, Owns);
        Assert.Contains(InventoryManager.Instance.GetCurrentList(), item => item.ItemId.EndsWith("hornbow.great"));
        Assert.True(Area.mergeCompleteUI.Owner.IsActive);
        Assert.False(Area.mergeCompleteUI.close.Interactable);

        // Time adds up from the click on merge: two strikes by 1.9 s, "done" by 2.1 s, the close
        // button still dead at 3.4 s and live at 3.6 s.
        hall.Game.StepSeconds(1.9f);
        Assert.Equal(["strike", "strike"], heard);
        hall.Game.StepSeconds(0.2f);
        Assert.Equal(["strike", "strike", "done"], heard);
        // The strikes end at 2.5 s, and the way on shows a second later.
        hall.Game.StepSeconds(1.3f);
        Assert.False(Area.mergeCompleteUI.close.Interactable);
        hall.Game.StepSeconds(0.2f);
        Assert.True(Area.mergeCompleteUI.close.Interactable);
        hall.Game.Click(Area.mergeCompleteUI.close);
        // Leaves time for the panel to go before checking that it is inactive and the main slot is
        // free for another merge.
        hall.Game.StepSeconds(0.6f);
        Assert.False(Area.mergeCompleteUI.Owner.IsActive);
        Assert.False(Area.mainMargeElement.isTaken);
    }

    [Fact]
    public void ALegendaryItemStaysOutOfTheSlots()
    {
        var legend = hall.Grant("weapon.sunbow.legendary");
        hall.Open(UIPanel.BlackSmithPanel);
        hall.Game.Click(TileOf(legend));
        hall.Game.Step();
        // The tap is refused outright: the slot is not taken and its empty picture still shows.
        Assert.False(Area.mainMargeElement.isTaken);
        Assert.True(Area.mainMargeElement.emptyUI.IsSwitchedOn);
    }
}
