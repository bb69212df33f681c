namespace Kelvaroshin.Economy.Items;

public sealed class CatalogItem : QelEconomyBaseModel
{
    public bool CanBecomeCharacter;
    public string CatalogVersion = "";

    /// <summary>The key-value data that a new copy starts with, such as its level and stats.</summary>
    public Dictionary<string, string> CustomData = [];
    public string Description = "";
    public string DisplayName = "";
    public bool IsStackable;
    public string ItemClass = "";
    public string ItemId = "";
    public string ItemImageUrl = "";
    public List<string> Tags = [];

    /// <summary>By resource id.</summary>
    public Dictionary<string, int> VirtualCurrencyPrices = [];

    /// <summary>A new copy's data: one entry for each of <see cref="CustomData"/>.</summary>
    public List<InventoryItemData> NewItemData() =>
        CustomData.Select(pair => new InventoryItemData { key = pair.Key, value = pair.Value }).ToList();
}
