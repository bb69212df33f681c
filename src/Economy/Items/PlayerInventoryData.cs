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

    /// <param name="InventoryInstanceID">The item id of the group.</param>
    public ItemInstance? GetItem(string InventoryInstanceID, string InstanceId) =>
        Group(InventoryInstanceID)?.itemData.Find(item => item.ItemInstanceId == InstanceId);

    /// <summary>Removes an item and returns it, without saving. A group that becomes empty stays.</summary>
    /// <param name="InventoryInstanceID">The item id of the group.</param>
    public ItemInstance? ConsumeItem(string InventoryInstanceID, string InstanceId)
    {
        var item = GetItem(InventoryInstanceID, InstanceId);
        if (item is not null)
            Group(InventoryInstanceID)!.itemData.Remove(item);
        return item;
    }

    InventroyInstance? Group(string itemId) => InventoryData.Find(group => group.itemID == itemId);
}
