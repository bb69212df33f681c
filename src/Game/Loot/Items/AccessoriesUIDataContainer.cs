/*
 * Keys accessory pictures by kind, in a map that starts empty.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class AccessoriesUIDataContainer : UIDataContainerBase
{
    public Dictionary<AccessoriesType, Sprite> accessoriesSprites = [];
}
