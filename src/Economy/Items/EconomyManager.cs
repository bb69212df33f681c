using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Economy.Items;

/// <summary>Grants, consumes and sells items. The type and source texts only label a call for its reader.</summary>
public sealed class EconomyManager : SceneSingleton<EconomyManager>
{
    public static event Action<ItemInstance>? OnItemGranted;

    /// <summary>Raised with the removed item, or with none if it was not owned.</summary>
    public static event Action<ItemInstance?>? OnItemConumed;

    public CatalogDiffinition? GetCatalogDiffinition(string itemId) => CatalogData.Instance.GetItem(itemId);

    public CatalogItem? GetCatalogItem(string itemId) => GetCatalogDiffinition(itemId)?.catalogItem;

    /// <summary>
    /// Adds a new copy of a catalog item to the inventory. An unknown id is logged and grants nothing.
    /// </summary>
    /// <param name="inventoryItems">Becomes the copy's key-value data; it is not copied.</param>
    public void GrantItem(
        string itemId,
        string GrantType,
        string GrantSource,
        List<InventoryItemData>? inventoryItems,
        Action<ItemInstance>? Callback = null
    )
    {
        if (Listed(itemId) is not { } catalogItem)
            return;
        var instance = ItemInstance.GenereatInstance(catalogItem);
        instance.inventoryItemDatas = inventoryItems ?? [];
        PlayerInventoryData.Data.AddItem(instance);
        OnItemGranted?.Invoke(instance);
        Callback?.Invoke(instance);
        SaveData();
    }

    /// <param name="itemInstanceId">The owned item to remove.</param>
    public void ConsumeItem(
        ItemInstance itemInstanceId,
        string ConusmeType,
        string ConsumeSource,
        Action<ItemInstance?>? Callback = null
    )
    {
        var removed = PlayerInventoryData.Data.ConsumeItem(itemInstanceId.ItemId, itemInstanceId.ItemInstanceId);
        Callback?.Invoke(removed);
        OnItemConumed?.Invoke(removed);
        SaveData();
    }

    /// <summary>Pays an item's prices and grants it. The callback gets none if the purchase is refused.</summary>
    public bool TryPurchaseItem(
        string itemID,
        string GrantType,
        string GrantSource,
        List<InventoryItemData>? inventoryItems,
        Action<ItemInstance?>? Callback = null
    )
    {
        var resources = ResourcesManager.Instance;
        var paid =
            Listed(itemID)?.VirtualCurrencyPrices is { } prices
            && prices.All(price => resources.TrySink(price.Key, price.Value))
            && prices.All(price => resources.Sink(price.Key, price.Value, GrantType, GrantSource));
        if (paid)
            GrantItem(itemID, GrantType, GrantSource, inventoryItems, Callback);
        else
            Callback?.Invoke(null);
        return paid;
    }

    public void SaveData() => PlayerInventoryData.SaveData();

    public void LoadData() => PlayerInventoryData.LoadData();

    CatalogItem? Listed(string itemId)
    {
        var item = GetCatalogItem(itemId);
        if (item is null)
            Log.Error($"The item \"{itemId}\" is not in the catalog.");
        return item;
    }
}
