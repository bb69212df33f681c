using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>A catalog item with the percent chance of its rarity, for an author's flat chest table.</summary>
public class CatalogItemDataDrop
{
    public string currentItemsID = "";
    public float percentageDropRate = 0.55f;
    public List<string> currentList = [];

    public List<string> GetIds() =>
        currentList = CatalogData.Instance.catalogDatas.ConvertAll(entry => entry.catalogItem.ItemId);

    public Template? GetPrefab() => CatalogData.Instance.GetItem(currentItemsID)?.catalogItemEngineData.Prefab;
}
