namespace Kelvaroshin.Game.Forge;

/// <summary>What one merge at the forge costs, by the rarity of the main item.</summary>
public sealed class ItemsResorucesCostData : SerializedDataAssetSingleton<ItemsResorucesCostData>
{
    /// <summary>A rarity without an entry cannot be merged.</summary>
    public Dictionary<ItemRarity, Dictionary<ResourcesEnum, int>> materialCosts = [];

    public Dictionary<ResourcesEnum, int>? GetItemWithMaterialsCost(string itemId) =>
        materialCosts.GetValueOrDefault(GetRarity(itemId));

    public ItemRarity GetRarity(string itemId) => ItemIds.Rarity(itemId);

    /// <summary>The same item one rarity higher; empty for a legendary one.</summary>
    public string GetNextItemByID(string itemId) => ItemIds.NextRarityId(itemId);

    /// <summary>An author's start: every rarity costing nothing of every resource.</summary>
    public void Init()
    {
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            materialCosts.TryAdd(rarity, Enum.GetValues<ResourcesEnum>().ToDictionary(resource => resource, _ => 0));
    }

    public ItemIDSelect? GetItemIDSelect(string itemId) => null;
}
