using System.Globalization;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// Grants catalog items into the saved inventory, gives a new player the starter items and puts them on, and hands
/// out the owned equipment as one sorted list.
/// </summary>
public class InventoryManager : SceneSingleton<InventoryManager>
{
    public ItemsUIDataContainer itemsUIData = null!;
    public CatalogData catalogData = null!;
    public FTUECatalogData? ftueData;
    public List<ItemInstance> currentUIItems = [];

    // What an author picks to grant by hand.
    public ItemType currentItemType;
    public string currentItemsID = "";
    public List<string> currentList = [];

    /// <summary>
    /// Grants one copy of a catalog item with the catalog's data, overridden by any given entries. An id that the
    /// catalog lacks grants nothing.
    /// </summary>
    public void GrantItem(
        string itemIDValue,
        List<InventoryItemData>? inventoryItems,
        Action<ItemInstance>? Callback,
        string from
    )
    {
        if (Catalog.GetItem(itemIDValue) is not { } entry)
        {
            Log.Error($"InventoryManager-> \"{itemIDValue}\" is not in the catalog, so nothing was granted.");
            return;
        }
        var datas = entry.catalogItem.NewItemData();
        foreach (var given in inventoryItems ?? [])
        {
            if (datas.Find(data => data.key == given.key) is { } same)
                same.value = given.value;
            else
                datas.Add(given);
        }
        EconomyManager.Instance.GrantItem(itemIDValue, "", from, datas, Callback);
        SetupItems();
    }

    /// <summary>Every owned piece of equipment, in inventory order. Other owned items are left out.</summary>
    public void SetupItems()
    {
        currentUIItems.Clear();
        foreach (var group in PlayerInventoryData.Data.InventoryData)
        foreach (var item in group.itemData)
            if (ItemIds.IsEquipment(item.ItemId))
                currentUIItems.Add(item);
    }

    public List<ItemInstance> GetCurrentList()
    {
        SetupItems();
        return SortList(currentUIItems);
    }

    /// <summary>Worn items first, then by rarity rank, then by level, all highest first; ties keep their order.</summary>
    public List<ItemInstance> SortList(List<ItemInstance> unsorted)
    {
        var ranks = itemsUIData ?? ItemsUIDataContainer.Instance;
        var worn = EquipmentSaveData
            .Data.GetData()
            .Select(entry => entry?.itemInstance?.ItemInstanceId)
            .OfType<string>()
            .ToHashSet();
        return unsorted
            .OrderByDescending(item => worn.Contains(item.ItemInstanceId) ? 1 : 0)
            .ThenByDescending(item => ranks.RankOf(item.ItemId))
            .ThenByDescending(LevelOf)
            .ToList();
    }

    public ItemInstance? GetInventoryInstanceDataByID(string IDValue) =>
        PlayerInventoryData
            .Data.InventoryData.SelectMany(group => group.itemData)
            .FirstOrDefault(item => item.ItemInstanceId == IDValue);

    /// <summary>Puts a starter item on, and counts it as seen, so that it never shows as new.</summary>
    public void EquipDefaultItems(ItemInstance value)
    {
        EquipmentSaveData.Data.AddItem(new() { itemInstance = value, elementType = HandleType(value) });
        EquipmentSaveData.SaveData();
        EquipmentSaveData.RaiseOnAddingItem();
        FTUEUIItemsSaveData.Data.MarkSeen(value);
    }

    public ItemType HandleType(ItemInstance item) => ItemIds.Kind(item.ItemId);

    public void GrantCurrentChoosenItem() => GrantCurrentChoosenItemWithID(currentItemsID);

    public void GrantCurrentChoosenItemWithID(string id)
    {
        GrantItem(id, null, null, "");
        SetupItems();
    }

    public void GetAllItemInCatalog()
    {
        foreach (var entry in Catalog.catalogDatas)
            GrantItem(entry.catalogItem.ItemId, null, null, "");
    }

    /// <summary>Kept for the author's menu; a merge is the forge's work.</summary>
    public void GrantNextRarityOfItem() { }

    public void SaveData() => PlayerInventoryData.SaveData();

    /// <summary>Drops the older name of the defence stat from the catalog, or the newer one where that is absent.</summary>
    public void OnChangeData()
    {
        foreach (var entry in Catalog.catalogDatas)
            if (!entry.catalogItem.CustomData.Remove("Armor"))
                entry.catalogItem.CustomData.Remove("Defense");
    }

    // On creation rather than in the first frame, so that the hero's stats and bow, made in the same frame, see
    // what a new player wears.
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        itemsUIData = ItemsUIDataContainer.Instance;
        catalogData = CatalogData.Instance;
        currentUIItems = [];
        if (!InventorySaveData.Data.ftueInventoryData)
        {
            foreach (var id in ftueData?.ftueData ?? [])
                GrantItem(id, null, EquipDefaultItems, "");
            InventorySaveData.Data.ftueInventoryData = true;
        }
        SetupItems();
    }

    CatalogData Catalog => catalogData ?? CatalogData.Instance;

    static int LevelOf(ItemInstance item) =>
        item.inventoryItemDatas.Find(data => data.key == "Level") is { } level
        && int.TryParse(level.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
