/*
 * Checks what an inventory tile shows for an item: level, rarity frame, icon and the badge for new
 * items, along with the catalog records that supply its sprites. Tile builds a real loot tile on a
 * canvas and fills it from an item and its record. Showing a tile also writes to the saved list of
 * seen items, which later tiles in the same test depend on.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class ItemTileTests : IDisposable
{
    const string Ring = "io.quelfin.kelvaroshin.ring.onyx.perfectepic";

    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each call makes a new instance id, so two items count as different even with the same item
    /// id.
    /// </summary>
    static ItemInstance Item(string id) =>
        new()
        {
            ItemId = id,
            ItemInstanceId = UniqueId.Next(),
            inventoryItemDatas = [new() { key = "Level", value = "40" }],
        };

    ItemUIElementBase Tile(ItemInstance item)
    {
        var tile = ItemTile.Loot.Build();
        Games.OnCanvas(0, 0, 200, 200).AddChild(tile.Owner);
        // The tile gets a frame on the canvas before it is filled.
        game.Step();
        tile.SetupNew(item, CatalogDataUIConverterSystem.Instance.Of(item.ItemId));
        return tile;
    }

    [Fact]
    public void AnUnseenItemShowsItsBadgeOnceAndAWornOneNever()
    {
        var ring = Item(Ring);
        var first = Tile(ring);
        Assert.True(first.elementNew!.IsSwitchedOn);
        Assert.Equal(
            ("40", ItemRarity.perfectEpic, ItemType.ring),
            (first.elementLevel.Text, first.elementRarity, first.itemType)
        );
        Assert.Same(Assets.Sprite("Rarity/perfectEpic frame"), first.elementFrame.Sprite);
        Assert.Same(Assets.Sprite("Items/ring.onyx.perfectepic"), first.elementIcon.Sprite);
        // Same item, second tile: the first one marked it as seen, so the badge is gone.
        Assert.False(Tile(ring).elementNew!.IsSwitchedOn);

        var worn = Item("io.quelfin.kelvaroshin.weapon.sunbow.legendary");
        // Recorded as worn before its tile is built; the badge stays off from the start, yet the
        // item is still entered as seen, which makes the count 2.
        EquipmentSaveData.Data.AddItem(new() { itemInstance = worn, elementType = ItemType.weapon });
        Assert.False(Tile(worn).elementNew!.IsSwitchedOn);
        Assert.Equal(2, FTUEUIItemsSaveData.Data.itemsFTUEPressed.Count);

        var clicks = 0;
        first.OnItemElementClick += _ => clicks++;
        first.ClickOnElement();
        // A click reaches the listener once and adds no further seen entry, as the ring was
        // entered when first shown.
        Assert.Equal((1, 2), (clicks, FTUEUIItemsSaveData.Data.itemsFTUEPressed.Count));
    }

    [Fact]
    public void ALegendarysNextRarityFrameIsCommons()
    {
        var record = CatalogDataUIConverterSystem.Instance.Of("io.quelfin.kelvaroshin.armorlegs.sandals.legendary")!;
        // Nothing ranks above legendary, so the record wraps round to the sprites of common.
        Assert.Same(Assets.Sprite("Rarity/common frame"), record.nextRarity);
        Assert.Same(Assets.Sprite("Rarity/common back"), record.backgroundNextRarity);
        Assert.Equal(ItemType.boots, record.itemType);
        // An id the catalog lacks yields null and not an empty record.
        Assert.Null(CatalogDataUIConverterSystem.Instance.Of("io.quelfin.kelvaroshin.weapon.missing.common"));
    }
}
