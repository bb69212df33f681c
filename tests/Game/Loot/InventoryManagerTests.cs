/*
 * Exercises the inventory manager: the starter items of a new player, granting with overrides, the
 * order of the list, and owned things that are not equipment. StartManager spawns a manager with a
 * two-item starter catalog, and the following step lets it load the inventory and hand those items
 * out. Worn items, seen items and the flag for the starter grant live in separate saved data,
 * which the tests read directly.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class InventoryManagerTests : IDisposable
{
    const string Bow = "io.quelfin.kelvaroshin.weapon.hornbow.common";
    const string Robe = "io.quelfin.kelvaroshin.armorchest.linen.common";
    const string Crown = "io.quelfin.kelvaroshin.armorhelmet.helm.legendary";
    const string Ring = "io.quelfin.kelvaroshin.ring.onyx.legendary";

    readonly GameDriver game = Games.WithData(
        ("Loot/Test starters", "{ '$type': 'FTUECatalogData', 'ftueData': ['" + Bow + "', '" + Robe + "'] }")
    );
    readonly List<string> heard = [];

    /// <summary>
    /// The field initialisers have run by now, so the game exists before the listener is attached.
    /// </summary>
    public InventoryManagerTests() => EquipmentSaveData.OnAddingItem += _ => heard.Add("worn");

    public void Dispose() => game.Dispose();

    static InventoryManager StartManager()
    {
        var manager = new InventoryManager { ftueData = Assets.Load<FTUECatalogData>("Loot/Test starters") };
        Games.Spawn("Inventory").Add(manager);
        return manager;
    }

    [Fact]
    public void ANewPlayerIsGivenTheStarterItemsOnceWearsThemAndHasSeenThem()
    {
        var manager = StartManager();
        game.Step();

        var owned = manager.GetCurrentList();
        // Starters are listed in catalog order; they are also worn under the kind read from their
        // ids, so "armorchest" becomes bodyarmor.
        Assert.Equal([Bow, Robe], owned.Select(item => item.ItemId));
        Assert.Equal(
            [(ItemType.weapon, Bow), (ItemType.bodyarmor, Robe)],
            EquipmentSaveData.Data.GetData().Select(entry => (entry.elementType, entry.itemInstance!.ItemId))
        );
        Assert.Equal(["worn", "worn"], heard);
        Assert.All(owned, item => Assert.True(FTUEUIItemsSaveData.Data.HasSeen(item)));
        // The grant fills in the item's stats from the catalog, not merely its id.
        Assert.Equal("20", owned[0].inventoryItemDatas.Find(data => data.key == "Attack Damage")!.value);

        game.Relaunch();
        // A second manager on the same save must find the grant already made: the count stays 2
        // instead of growing to 4.
        StartManager();
        game.Step();
        Assert.Equal(2, InventoryManager.Instance.GetCurrentList().Count);
        Assert.True(InventorySaveData.Data.ftueInventoryData);
    }

    [Fact]
    public void AGrantKeepsTheCatalogsDataAndTakesOverrides()
    {
        var manager = StartManager();
        // An override with a known key replaces the value in its place, so Level stays first and
        // becomes 7; an unknown key such as Shine is appended after the catalog's own data.
        manager.GrantItem(
            Crown,
            [new() { key = "Level", value = "7" }, new() { key = "Shine", value = "yes" }],
            null,
            ""
        );
        Assert.Equal(
            ["Level=7", "Rarity=Legendary", "Armor=45", "Health=150", "Shine=yes"],
            manager.currentUIItems[^1].inventoryItemDatas.Select(data => $"{data.key}={data.value}")
        );

        // An id absent from the catalog ends in an error that names it, and the callback is not
        // called.
        manager.GrantItem("io.quelfin.kelvaroshin.weapon.club.common", null, _ => heard.Add("called"), "");
        game.ClaimError("club");
        Assert.DoesNotContain("called", heard);
    }

    [Fact]
    public void WornItemsComeFirstThenRarityThenLevelAndTiesKeepTheirOrder()
    {
        var manager = StartManager();
        game.Step();
        // A Level of "x" is no number and ranks below 60. The ring and the first crown then tie as
        // legendary items without a level and stay in the order they were granted.
        manager.GrantItem(Ring, [new() { key = "Level", value = "x" }], null, "");
        manager.GrantItem(Crown, [new() { key = "Level", value = "x" }], null, "");
        manager.GrantItem(Crown, [new() { key = "Level", value = "60" }], null, "");
        // This robe is a second copy that is not worn, so it comes last as a common item while the
        // worn one stays near the top.
        manager.GrantItem(Robe, null, null, "");

        var sorted = manager.GetCurrentList();
        Assert.Equal(
            [(Bow, "1"), (Robe, "1"), (Crown, "60"), (Ring, "x"), (Crown, "x"), (Robe, "1")],
            sorted.Select(item => (item.ItemId, item.inventoryItemDatas[0].value))
        );
        Assert.Same(manager.currentUIItems[0], sorted[0]);
    }

    [Fact]
    public void AnOwnedItemThatIsNoEquipmentIsNeverListedNorWorn()
    {
        // Put straight into the owned items before the manager starts, so it arrives by loading
        // and not through a grant.
        PlayerInventoryData.Data.AddItem(new() { ItemId = "io.quelfin.noads", ItemInstanceId = "no-ads" });
        var manager = StartManager();
        game.Step();
        Assert.DoesNotContain(manager.GetCurrentList(), item => item.ItemId == "io.quelfin.noads");
        Assert.Equal(ItemType.TBA, manager.HandleType(new() { ItemId = "io.quelfin.noads" }));
        Assert.Null(manager.GetInventoryInstanceDataByID("missing"));
        // The lookup goes by instance id and still finds what the equipment list leaves out.
        Assert.Equal("io.quelfin.noads", manager.GetInventoryInstanceDataByID("no-ads")!.ItemId);
    }
}
