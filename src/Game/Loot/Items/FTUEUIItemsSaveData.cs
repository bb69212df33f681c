using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>The owned items that the player has seen; any other shows the "new" badge.</summary>
public sealed class FTUEUIItemsSaveData : SavableDataSimple<FTUEUIItemsSaveData>
{
    public List<ItemInstance> itemsFTUEPressed = [];

    public bool HasSeen(ItemInstance item) =>
        itemsFTUEPressed.Exists(seen => seen.ItemInstanceId == item.ItemInstanceId);

    /// <summary>Lists an item as seen, once.</summary>
    public void MarkSeen(ItemInstance item)
    {
        if (!HasSeen(item))
            itemsFTUEPressed.Add(item);
    }
}
