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

    /// <summary>Copies owned of each item, counted once per check: a long game's hundreds of items made it slow.</summary>
    readonly Dictionary<string, int> copies = [];

    public override void CheckHandler()
    {
        CountCopies();
        foreach (var (itemId, count) in copies)
            if (count >= MergeCount && Affordable(itemId))
            {
                ShowPopup();
                return;
            }
        HidePopUp();
    }

    public bool CheckItemHaveEnough(ItemInstance item)
    {
        CountCopies();
        return copies.GetValueOrDefault(item.ItemId) >= MergeCount && Affordable(item.ItemId);
    }

    void CountCopies()
    {
        copies.Clear();
        foreach (var owned in (inventoryManager ??= InventoryManager.Instance).GetCurrentList())
            copies[owned.ItemId] = copies.GetValueOrDefault(owned.ItemId) + 1;
    }

    static bool Affordable(string itemId)
    {
        // A rarity with no cost cannot be merged at all, so it is nothing to point at.
        if (ItemsResorucesCostData.Instance.GetItemWithMaterialsCost(itemId) is not { } costs)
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
