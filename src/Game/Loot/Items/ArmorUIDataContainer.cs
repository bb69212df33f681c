/*
 * Keys armor pictures by the general item type, so the compiler accepts non-armor kinds too.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class ArmorUIDataContainer : UIDataContainerBase
{
    public Dictionary<ItemType, Sprite> armorSprites = [];
}
