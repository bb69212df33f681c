/*
 * Runs the shared tile set-up, then notes the kind as Ring whatever the item is.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

public class AccessoriesUIElement : ItemUIElementBase
{
    public AccessoriesType accessoriesType;

    public override void SetUp(ItemInstance item, ItemsUIDataContainer data)
    {
        base.SetUp(item, data);
        accessoriesType = AccessoriesType.Ring;
    }
}
