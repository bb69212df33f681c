/*
 * Armour tile without the grid's worn mark; an id naming no known kind leaves armorType unchanged.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

public class ArmorUIElement : ItemUIElementBase
{
    public ItemType armorType;

    public override void SetUp(ItemInstance item, ItemsUIDataContainer data)
    {
        base.SetUp(item, data);
        armorType = ArmorKinds.Of(item.ItemId, armorType);
    }
}
