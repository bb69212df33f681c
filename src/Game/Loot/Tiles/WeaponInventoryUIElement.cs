/*
 * Runs the base tile setup for an item, then sets the weapon type to bow, whichever item it is.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

public class WeaponInventoryUIElement : InventoryItemUIElementBase
{
    public WeaponType weaponType;

    public override void SetUp(ItemInstance item, ItemsUIDataContainer data)
    {
        base.SetUp(item, data);
        weaponType = WeaponType.Bow;
    }
}
