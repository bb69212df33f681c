using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>The owned items that the player has seen; any other shows the "new" badge.</summary>
public sealed class FTUEUIItemsSaveData : SavableDataSimple<FTUEUIItemsSaveData>
{
    public List<ItemInstance> itemsFTUEPressed = [];

    /// <summary>
    /// The listed instance ids, beside the list: every tile asks as the inventory opens, and a long game's hundreds
    /// of items made that slow. Made again whenever the list's length is not the one it was made from.
    /// </summary>
    readonly HashSet<string> seen = [];
    int seenOf = -1;

    public bool HasSeen(ItemInstance item) => Seen().Contains(item.ItemInstanceId);

    /// <summary>Lists an item as seen, once.</summary>
    public void MarkSeen(ItemInstance item)
    {
        if (!Seen().Add(item.ItemInstanceId))
            return;
        itemsFTUEPressed.Add(item);
        seenOf = itemsFTUEPressed.Count;
    }

    HashSet<string> Seen()
    {
        if (seenOf != itemsFTUEPressed.Count)
        {
            seen.Clear();
            foreach (var item in itemsFTUEPressed)
                seen.Add(item.ItemInstanceId);
            seenOf = itemsFTUEPressed.Count;
        }
        return seen;
    }
}
