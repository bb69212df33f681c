using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Forge;

/// <summary>Takes owned items out of the inventory by their instance id.</summary>
public sealed class PlayerInventoryHandler : SerializedSceneSingleton<PlayerInventoryHandler>
{
    /// <summary>Removes the first item with the id and saves; an id that matches nothing changes nothing.</summary>
    public void RemoveInventoryItemByID(string instanceId)
    {
        foreach (var group in PlayerInventoryData.Data.InventoryData)
        {
            var index = group.itemData.FindIndex(item => item.ItemInstanceId == instanceId);
            if (index < 0)
                continue;
            group.itemData.RemoveAt(index);
            PlayerInventoryData.SaveData();
            return;
        }
    }
}
