using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Game.Hub;

/// <summary>The forge's badge: some owned item has its two copies and the materials for a merge.</summary>
public class BlackSmithPopupHandler : NpcPopUpHandler
{
    /// <summary>The item and the copies that a merge takes.</summary>
    const int MergeCount = 3;

    public InventoryManager? inventoryManager;

    public override void CheckHandler()
    {
        foreach (var item in (inventoryManager ??= InventoryManager.Instance).GetCurrentList())
            if (CheckItemHaveEnough(item))
            {
                ShowPopup();
                return;
            }
        HidePopUp();
    }

    public bool CheckItemHaveEnough(ItemInstance item)
    {
        var copies = 0;
        foreach (var owned in inventoryManager!.GetCurrentList())
            if (owned.ItemId == item.ItemId)
                copies++;
        if (copies < MergeCount)
            return false;
        // A rarity with no cost cannot be merged at all, so it is nothing to point at.
        if (ItemsResorucesCostData.Instance.GetItemWithMaterialsCost(item.ItemId) is not { } costs)
            return false;
        foreach (var (resource, amount) in costs)
            if (GetResourcesValueByType(resource) < amount)
                return false;
        return true;
    }

    public static int GetResourcesValueByType(ResourcesEnum resource)
    {
        var name = resource.ToString();
        foreach (var entry in ResourcesSaveData.Data.ResourcesDatas)
            if (entry.resourceId.Contains(name, StringComparison.Ordinal))
                return entry.resourceValue;
        return 0;
    }

    protected override void OnFirstFrame()
    {
        inventoryManager = InventoryManager.Instance;
        base.OnFirstFrame();
    }
}
