/*
 * Holds the item list that EconomyManager searches by id.
 */
namespace Kelvaroshin.Economy.Items;

/// <summary>Every item that a player can own.</summary>
public sealed class CatalogData : SerializedDataAssetSingleton<CatalogData>
{
    public string catalogVersion = "";
    public List<CatalogDiffinition> catalogDatas = [];

    /// <summary>
    /// The first of duplicate ids wins; an unknown id gives null.
    /// </summary>
    public CatalogDiffinition? GetItem(string itemId) => catalogDatas.Find(entry => entry.catalogItem.ItemId == itemId);
}
