using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Store;

/// <summary>Opens the shop's chests: each opening draws from the chest's table and grants what comes out.</summary>
public sealed class LootBoxesSystem : SerializedSceneSingleton<LootBoxesSystem>
{
    public Dictionary<string, CatalogItemsDropTable> lootBoxData = [];

    /// <summary>The opened chest's picture.</summary>
    public Dictionary<string, Sprite> lootBoxOpenData = [];

    /// <summary>Raised once an opening has granted its last item, with the items of that opening alone.</summary>
    public static event Action<List<ItemInstance>>? OnGrantItems;

    /// <summary>Raised as a chest opens, before its items are granted.</summary>
    public static event Action<Sprite?>? OnBoxGrantedUI;
    public static event Action<string>? OnBoxGrantedName;

    public List<ItemInstance> listOfgrantedItems = [];
    public int grantedItems;
    public int numbersToGet;

    /// <summary>Opens a chest with so many draws. A chest id without a table opens nothing.</summary>
    public void GrantItemFromID(string itemID, int value)
    {
        listOfgrantedItems = [];
        grantedItems = 0;
        if (!lootBoxData.TryGetValue(itemID, out var table))
        {
            numbersToGet = 0;
            Log.Error($"LootBoxesSystem-> there is no chest \"{itemID}\"");
            return;
        }
        var ids = table.GetMultipleDrops(value);
        numbersToGet = ids.Count;
        OnBoxGrantedUI?.Invoke(GetChestOpen(itemID));
        OnBoxGrantedName?.Invoke(itemID);
        foreach (var id in ids)
            InventoryManager.Instance.GrantItem(id, null, OnGranting, StoreProduct.GrantSource);
    }

    public Sprite? GetChestOpen(string itemID) => lootBoxOpenData.GetValueOrDefault(itemID);

    /// <summary>Whether the chest has a table that can give a catalog item.</summary>
    public bool CanGive(string chestId) =>
        lootBoxData.GetValueOrDefault(chestId) is { } table
        && (Gives(table) || table.haveGuaranteeItem && table.guaranteedDropTable is { } extra && Gives(extra));

    static bool Gives(DropTableBase<CatalogLootItem> table) =>
        table.categories.Exists(category =>
            category.weight > 0
            && category.items.Exists(item => item.weight > 0 && CatalogData.Instance.GetItem(item.itemID) is not null)
        );

    void OnGranting(ItemInstance item)
    {
        listOfgrantedItems.Add(item);
        grantedItems++;
        if (grantedItems == numbersToGet)
            OnGrantItems?.Invoke(listOfgrantedItems);
    }
}
