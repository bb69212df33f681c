namespace Kelvaroshin.Game.Loot;

/// <summary>The pictures of items, rarities and stats, the item tile, and the rank of each rarity in lists.</summary>
public sealed class ItemsUIDataContainer : SerializedDataAssetSingleton<ItemsUIDataContainer>
{
    public Template<InventoryItemUIElementBase>? currentInventoryItemElementBase;
    public Dictionary<ItemRarity, Sprite> itemRaritieraritySpriteDictionary = [];
    public Dictionary<ItemRarity, Sprite> itemRarityBackGroundDictionary = [];
    public Dictionary<ItemStatsEnum, Sprite> ItemStatsEnumSpriteDictionary = [];
    public Dictionary<ItemType, Sprite> itemTypesSpriteDictionary = [];
    public Dictionary<string, Sprite> itemIconData = [];

    /// <summary>A higher rank sorts first; a word that is not listed ranks 0.</summary>
    public Dictionary<string, int> rarityIndexing = [];

    public WeaponsUIDataContainer? weaponsUIDataContainer { get; set; }
    public ArmorUIDataContainer? armorUIDataContainer { get; set; }
    public AccessoriesUIDataContainer? accessoriesUIDataContainer { get; set; }

    public int RankOf(string itemId) => rarityIndexing.GetValueOrDefault(ItemIds.RarityWord(itemId));
}
