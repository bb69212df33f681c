using Kelvaroshin.Game.Loot;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// Weighted categories of weighted abilities: a draw picks a category, then an ability in it. A draw never offers an
/// ability that is owned or was drawn before in the same call.
/// </summary>
public class AbilitiesCatalog<T> : DataAsset
    where T : CatalogAbilityBase, new()
{
    public List<AbilityCategory<T>> categories = [];
    public AbilityCategory<T> nullCategory = new();
    public bool haveGuaranteeItem;
    public T? guaranteedItem;

    public AbilityCategory<T>? GetDropCategory() => Pick(categories);

    /// <summary>
    /// Up to <paramref name="maxDrops"/> draws, each followed by its category's guaranteed ability, if any. Only
    /// categories that still hold something to draw take part, so a short catalog gives a short offer.
    /// </summary>
    public List<AbilityDataSO> GetMultipleDrops(int maxDrops, List<AbilityDataSO>? owned)
    {
        List<AbilityDataSO> drops = [];
        List<AbilityDataSO> exclusion = [.. owned ?? []];
        for (var i = 0; i < maxDrops; i++)
        {
            if (Pick(categories.Where(category => category.HasAnyLeft(exclusion)).ToList()) is not { } category)
                continue;
            AbilityDataSO? drawn;
            // Ends: the category still holds an entry that is not excluded.
            do drawn = category.RollItem(exclusion);
            while (drawn is null);
            drops.Add(drawn);
            if (GetGuaranteedItemDrop(category) is { } guaranteed)
                drops.Add(guaranteed);
        }
        return drops;
    }

    public AbilityDataSO? GetGuaranteedItemDrop(AbilityCategory<T> category) =>
        category.haveGuaranteeItem ? category.guaranteedItem?.abilityDataSO : null;

    /// <summary>Logs how often each ability came out of a set of draws, for an author weighing the catalog.</summary>
    public void DebugDrops(int maxDrops, List<string> drops) => DropCountLog.Write(maxDrops, drops);

    static AbilityCategory<T>? Pick(IReadOnlyList<AbilityCategory<T>> from) =>
        WeightedPick.Pick(from, category => category.weight, Rng.Rules);
}
