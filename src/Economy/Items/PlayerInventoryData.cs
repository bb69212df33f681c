namespace Kelvaroshin.Economy.Items;

/// <summary>The save record of owned items.</summary>
public sealed class PlayerInventoryData : SavableDataSimple<PlayerInventoryData>
{
    public List<InventroyInstance> InventoryData = [];

    public void AddItem(ItemInstance tempInstance)
    {
        if (Group(tempInstance.ItemId) is { } group)
            group.itemData.Add(tempInstance);
        else
            InventoryData.Add(new() { itemID = tempInstance.ItemId, itemData = [tempInstance] });
        SaveData();
    }

    public ItemInstance? GetItem(string itemId, string instanceId) =>
        Group(itemId)?.itemData.Find(item => item.ItemInstanceId == instanceId);

    /// <summary>Removes an item and returns it, without saving. A group that becomes empty stays.</summary>
    public ItemInstance? ConsumeItem(string itemId, string instanceId)
    {
        var item = GetItem(itemId, instanceId);
        if (item is not null)
            Group(itemId)!.itemData.Remove(item);
        return item;
    }

    InventroyInstance? Group(string itemId) => InventoryData.Find(group => group.itemID == itemId);
}
