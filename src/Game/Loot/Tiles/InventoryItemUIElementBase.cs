using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>A tile of the item grids, which marks a worn item.</summary>
public class InventoryItemUIElementBase : ItemUIElementBase
{
    public override void SetupNew(ItemInstance item, ItemElementUIData? record)
    {
        base.SetupNew(item, record);
        elementEquiped?.SetActive(isItEquiped);
    }

    public override void RefreshItem()
    {
        base.RefreshItem();
        elementEquiped?.SetActive(isItEquiped);
    }
}
