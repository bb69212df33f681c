namespace Kelvaroshin.Game.Run;

/// <summary>The frame and background of each rarity, for ability cards and icons.</summary>
static class RarityPictures
{
    public static Sprite? Frame(ItemRarity rarity) =>
        ItemsUIDataContainer.Instance.itemRaritieraritySpriteDictionary.GetValueOrDefault(rarity);

    public static Sprite? Back(ItemRarity rarity) =>
        ItemsUIDataContainer.Instance.itemRarityBackGroundDictionary.GetValueOrDefault(rarity);
}
