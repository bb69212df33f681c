using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>An author's pick of one catalog item by its id.</summary>
public class ItemIDSelect
{
    public string currentItemsID = "";
    public List<string> currentList = [];

    /// <summary>Every item id of the catalog, in its order, to pick from; none when there is no catalog.</summary>
    public virtual List<string>? GetItemID()
    {
        if (Assets.Load<CatalogData>(nameof(CatalogData)) is not { } catalog)
            return null;
        return currentList = [.. catalog.catalogDatas.Select(entry => entry.catalogItem.ItemId)];
    }
}
