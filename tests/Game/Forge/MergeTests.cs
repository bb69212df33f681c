/*
 * Exercises the forge that turns three copies of an item and some material into one item of the
 * next rarity. xUnit builds the class anew for each test, so the constructor sets up a game with a
 * forge, five common materials and listeners that write forge and equipment events into heard. A
 * test makes tiles with Grant, feeds them through Tap and calls StartFusing, then reads the
 * outcome from the saved inventory, equipment and resources. The order of lines in heard stands
 * for the order of events.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Tests.Game.Forge;

public sealed class MergeTests : IDisposable
{
    const string Bow = "io.quelfin.kelvaroshin.weapon.hornbow.common";
    const string GreatBow = "io.quelfin.kelvaroshin.weapon.hornbow.great";
    const string Robe = "io.quelfin.kelvaroshin.armorchest.linen.common";

    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    readonly MergeSystemHandler forge;

    public MergeTests()
    {
        // The number counts the copies on top of the main item, so 2 means three bows go in for
        // one that comes out.
        forge = Games.Spawn("Forge").Add(new MergeSystemHandler { numberOfRequirmentResources = 2 });
        ResourcesSaveData.Data.Source("materialcommon", 5);
        EquipmentSaveData.OnAddingItem += _ => heard.Add("worn");
        EquipmentSaveData.OnRemovingItem += entry => heard.Add(entry is null ? "nothing off" : $"{entry.slotID} off");
        MergeSystemHandler.OnCanMerge += can => heard.Add($"can {can}");
        MergeSystemHandler.OnMergeSuccessfuly += item => heard.Add(item.ItemId);
        game.Step();
        // The step lets the forge start and the reset empties it. What they report is cleared
        // afterwards, so heard holds just the events of the test itself.
        forge.OnResetEverything();
        heard.Clear();
    }

    public void Dispose() => game.Dispose();

    static int Materials
    {
        get => ResourcesSaveData.Data.GetResourceInstance("materialcommon").resourceValue;
        set => ResourcesSaveData.Data.GetResourceInstance("materialcommon").resourceValue = value;
    }

    static List<ItemInstance> Owned => [.. PlayerInventoryData.Data.InventoryData.SelectMany(group => group.itemData)];

    /// <summary>
    /// Grants an item and wraps it in a tile for the forge. The callback has to run before
    /// GrantItem returns, since granted is read right after it. With wornIn given, the same
    /// instance also goes into that equipment slot, so the item is both owned and worn.
    /// </summary>
    static ItemUIElementBase Grant(string id, string? wornIn = null)
    {
        ItemInstance? granted = null;
        InventoryManager.Instance.GrantItem(id, null, item => granted = item, "");
        if (wornIn is not null)
            EquipmentSaveData.Data.AddItem(
                new()
                {
                    itemInstance = granted,
                    slotID = wornIn,
                    elementType = ItemIds.Kind(id),
                }
            );
        return Games
            .Spawn("Tile")
            .Add(new ItemUIElementBase { currentItemInstace = granted, elementRarity = ItemIds.Rarity(id) });
    }

    void Tap(params ItemUIElementBase[] tiles)
    {
        foreach (var tile in tiles)
            forge.HandleIncomingElement(tile);
    }

    /// <summary>
    /// The new item takes the main item's slot, else the copy's slot, else it stays unworn. With
    /// "weapon 1" and "weapon 2" both in use, "weapon 1" wins and the other slot ends up empty.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("weapon 1", null, "weapon 1")]
    [InlineData(null, "weapon 2", "weapon 2")]
    [InlineData("weapon 1", "weapon 2", "weapon 1")]
    public void ThreeCopiesAndTheCostMakeOneOfTheNextRarityWornWhereTheyWere(
        string? mainSlot,
        string? copySlot,
        string? newSlot
    )
    {
        var (main, copy, other) = (Grant(Bow, mainSlot), Grant(Bow, copySlot), Grant(Bow));
        Tap(main, copy, other);
        Assert.True(forge.canMerge);
        forge.StartFusing();

        var made = Assert.Single(Owned);
        Assert.Equal(GreatBow, made.ItemId);
        // Five materials less the cost of two.
        Assert.Equal(3, Materials);
        Assert.Equal(CatalogData.Instance.GetItem(GreatBow)!.catalogItem.CustomData["Level"], LevelOf(made));
        var worn = EquipmentSaveData.Data.GetData();
        (string, string)[] expected = newSlot is null ? [] : [(newSlot, made.ItemInstanceId)];
        // Comparing the whole list also catches an entry left behind for a consumed bow.
        Assert.Equal(expected, worn.Select(entry => (entry.slotID, entry.itemInstance!.ItemInstanceId)));
        Assert.Equal(newSlot is not null, heard.Contains("worn"));
        // Success is announced first, then the old main item comes off, then the forge withdraws
        // its offer. A listener to the success event therefore runs before the removal is
        // announced.
        if (mainSlot is not null)
            Assert.Equal([$"{mainSlot} off", "can False"], heard.SkipWhile(line => line != GreatBow).Skip(1).Take(2));
        Assert.False(forge.canMerge);
        Assert.Equal("", forge.currentInstance.ItemInstanceId);
    }

    [Fact]
    public void OnlyOtherCopiesOfTheSameItemAreTakenAndNoMoreThanAreNeeded()
    {
        var (main, robe, legendary) = (
            Grant(Bow),
            Grant(Robe),
            Grant("io.quelfin.kelvaroshin.weapon.hornbow.legendary")
        );
        var (copy, second, third) = (Grant(Bow), Grant(Bow), Grant(Bow));
        // A legendary bow is turned down as the main item, which leaves the place free for the
        // common bow below.
        Tap(legendary);
        Assert.Equal("", forge.currentInstance.ItemInstanceId);
        // Of these six taps two count, the first on main and the first on copy. Tapping either
        // again changes nothing, and the robe and the legendary bow do not match the main item.
        Tap(main, main, robe, legendary, copy, copy);
        Assert.Equal([copy.currentItemInstace!], forge.resourcesElements);
        // The second copy fills the last place, so the third finds no room, and the offer to merge
        // is announced once.
        Tap(second, third);
        Assert.Equal([copy.currentItemInstace!, second.currentItemInstace!], forge.resourcesElements);
        Assert.Equal(["can True"], heard);

        // Taking a copy out revokes the merge, so StartFusing leaves the six granted items and the
        // five materials alone.
        forge.RemoveFusingElement(second.currentItemInstace!);
        forge.StartFusing();
        Assert.Equal((false, 6, 5), (forge.canMerge, Owned.Count, Materials));
        // The third copy was never let in, so removing it logs the error that is claimed next.
        forge.RemoveFusingElement(third.currentItemInstace!);
        game.ClaimError("Not Found");
    }

    [Fact]
    public void AMergeThatCannotBePaidOrHasNoCostOrNoNextItemTakesNothing()
    {
        var tiles = new[] { Grant(Bow), Grant(Bow), Grant(Bow) };
        // Resets first, because the same three tiles are tapped in each try and must meet an empty
        // forge.
        void TryIt(string reason)
        {
            forge.OnResetEverything();
            Tap(tiles);
            forge.StartFusing();
            Assert.Equal([Bow, Bow, Bow], Owned.Select(item => item.ItemId));
            Assert.Contains(reason, game.Logged(LogLevel.Warning).Append(""));
        }

        // One material is short of the cost of two.
        Materials = 1;
        TryIt("");
        Assert.Equal(1, Materials);

        Materials = 5;
        // A rarity without an entry has no price, and the merge is then refused rather than made
        // for free.
        ItemsResorucesCostData.Instance.materialCosts.Remove(ItemRarity.common);
        TryIt($"The forge has no cost for a merge of {Bow}.");
        // Init brings back the removed entry and the cost is set to 2 again, so the last try fails
        // for want of a next item and not for its price.
        ItemsResorucesCostData.Instance.Init();
        ItemsResorucesCostData.Instance.materialCosts[ItemRarity.common][ResourcesEnum.materialcommon] = 2;

        CatalogData.Instance.catalogDatas.RemoveAll(entry => entry.catalogItem.ItemId == GreatBow);
        TryIt($"The forge has nothing to make of {Bow}.");
        // Covers both refusals above, as the count was set to 5 before them.
        Assert.Equal(5, Materials);
    }

    static string LevelOf(ItemInstance item) => item.inventoryItemDatas.Find(data => data.key == "Level")!.value;
}
