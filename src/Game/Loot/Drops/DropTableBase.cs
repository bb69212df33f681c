namespace Kelvaroshin.Game.Loot;

/// <summary>A weighted table: a draw picks a category by weight, then an entry within it by weight.</summary>
public abstract class DropTableBase<T> : DataAsset
    where T : LootItemBase
{
    public List<DropCategory<T>> categories = [];
    public bool haveGuaranteeItem;

    /// <summary>One extra draw from here is added to every set of drops when guaranteed.</summary>
    public DropTableBase<T>? guaranteedDropTable;

    public DropCategory<T>? GetDropCategory() =>
        WeightedPick.Pick(categories, category => category.weight, LootDice.Roll);

    /// <summary>Up to so many draws, plus the guaranteed one; a draw that yields nothing adds nothing.</summary>
    public List<string> GetMultipleDrops(int maxDrops)
    {
        List<string> drops = [];
        for (var i = 0; i < maxDrops; i++)
            if (GetDropCategory()?.RollItem() is { Length: > 0 } id)
                drops.Add(id);
        if (haveGuaranteeItem && guaranteedDropTable?.GetDropCategory()?.RollItem() is { Length: > 0 } extra)
            drops.Add(extra);
        return drops;
    }

    /// <summary>
    /// An entry's chance, in percent, of being what one draw gives: the share of its weight in its category times
    /// the share of the category's in the table. The drop-rate panel shows this.
    /// </summary>
    public float ChanceOf(DropCategory<T> category, T entry)
    {
        var categoryTotal = this.categories.Sum(each => each.weight);
        var entries = category.items.Sum(each => each.weight);
        if (categoryTotal <= 0 || entries <= 0)
            return 0;
        // Written so that weights that add up to 100 give their products exactly: 25 of 60 is 15.
        var entryShare = entry.weight * 100 / entries;
        var categoryShare = category.weight * 100 / categoryTotal;
        return entryShare / 10 * (categoryShare / 10);
    }

    public string GetGuaranteedItemDrop(DropCategory<T> category) =>
        category.haveGuaranteeItem ? category.guaranteedItem?.itemID ?? "" : "";

    /// <summary>Logs how often each id came out of a set of drops, for an author weighing a table.</summary>
    public void DebugDrops(int maxDrops, List<string> drops) => DropCountLog.Write(maxDrops, drops);
}
