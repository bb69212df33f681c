/*
 * Joins the catalog's item ids with the sprite tables of ItemsUIDataContainer into one record per
 * id, all in OnCreated. Rarity and kind are worked out from the id by ItemIds. The loot panel then
 * fetches a record through Of and hands it to a tile's SetupNew. The table is filled only at
 * creation, so a later catalog change doesn't reach it.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>Works out every catalog item's pictures once, so that a tile's set-up is one look-up by id.</summary>
public class CatalogDataUIConverterSystem : SceneSingleton<CatalogDataUIConverterSystem>
{
    public CatalogData? catalogData;
    public Dictionary<string, ItemElementUIData> DictionaryOfUIElementsData = [];
    public ItemElementUIData? currentItemElementUIData;
    public ItemsUIDataContainer? currentItemsUIData;

    /// <summary>The item's pictures, or none for an id that the catalog lacks.</summary>
    public ItemElementUIData? Of(string itemId) => DictionaryOfUIElementsData.GetValueOrDefault(itemId);

    protected override void OnCreated()
    {
        base.OnCreated();
        DictionaryOfUIElementsData = [];
        catalogData = CatalogData.Instance;
        var ui = currentItemsUIData = ItemsUIDataContainer.Instance;
        foreach (var entry in catalogData.catalogDatas)
        {
            var id = entry.catalogItem.ItemId;
            var rarity = ItemIds.Rarity(id);
            var next = ItemIds.NextRarity(rarity);
            // A sprite missing from a table is left null instead of throwing, so the item still
            // gets a record with its rarity and kind.
            currentItemElementUIData = new()
            {
                itemIDData = id,
                itemRarity = rarity,
                frame = ui.itemRaritieraritySpriteDictionary.GetValueOrDefault(rarity),
                backGround = ui.itemRarityBackGroundDictionary.GetValueOrDefault(rarity),
                itemType = ItemIds.Kind(id),
                elementItemIcon = ui.itemIconData.GetValueOrDefault(id),
                nextRarity = ui.itemRaritieraritySpriteDictionary.GetValueOrDefault(next),
                backgroundNextRarity = ui.itemRarityBackGroundDictionary.GetValueOrDefault(next),
            };
            // Setting by key lets a repeated id replace the earlier record, where Add would throw.
            DictionaryOfUIElementsData[id] = currentItemElementUIData;
        }
    }
}
