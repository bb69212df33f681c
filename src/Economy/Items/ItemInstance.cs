using System.Globalization;

namespace Kelvaroshin.Economy.Items;

/// <summary>One owned item. The order of the fields is the stored order.</summary>
public sealed class ItemInstance : QelEconomyBaseModel
{
    public string? Annotation;
    public string CatalogVersion = "";
    public string DisplayName = "";
    public string? Expiration;
    public string ItemClass = "";
    public string ItemId = "";
    public string ItemInstanceId = "";

    /// <summary>In English whatever the machine's language, so that a save reads the same everywhere.</summary>
    public string PurchaseDate = "";

    /// <summary>Not stored, and so absent after a load.</summary>
    public int? RemainingUses;
    public string UnitCurrency = "";
    public uint UnitPrice;
    public List<InventoryItemData> inventoryItemDatas = [];

    /// <summary>The long date as English writes it.</summary>
    const string EnglishDate = "dddd, MMMM d, yyyy";

    public static ItemInstance GenereatInstance(CatalogItem catalogItem) =>
        new()
        {
            CatalogVersion = catalogItem.CatalogVersion,
            DisplayName = catalogItem.DisplayName,
            ItemClass = catalogItem.ItemClass,
            ItemId = catalogItem.ItemId,
            ItemInstanceId = UniqueId.Next(),
            PurchaseDate = Time.WallClock.GetUtcNow().ToString(EnglishDate, CultureInfo.InvariantCulture),
            RemainingUses = 1,
        };
}
