using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>An entry that yields a catalog item.</summary>
public sealed class CatalogLootItem : LootItemBase
{
    public override List<string> GetIds() =>
        currentList = CatalogData.Instance.catalogDatas.ConvertAll(entry => entry.catalogItem.ItemId);
}
