/*
 * Grid tile for armour, noting the kind from the item's id after the base set-up.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

public class ArmorInventoryUIElement : InventoryItemUIElementBase
{
    public ItemType armorType;

    public override void SetUp(ItemInstance item, ItemsUIDataContainer data)
    {
        base.SetUp(item, data);
        // An id with no known word keeps the earlier kind.
        armorType = ArmorKinds.Of(item.ItemId, armorType);
    }
}
