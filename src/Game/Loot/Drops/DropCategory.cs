namespace Kelvaroshin.Game.Loot;

/// <summary>One weighted category of a drop table, with its own weighted entries.</summary>
public class DropCategory<T>
    where T : LootItemBase
{
    public string name = "";
    public float weight;
    public bool haveGuaranteeItem;
    public T? guaranteedItem;
    public List<T> items = [];

    /// <summary>One entry's id by weight, or the empty text when none is drawn.</summary>
    public string RollItem() => WeightedPick.Pick(items, item => item.weight, LootDice.Roll)?.itemID ?? "";

    public List<string> RollMultipleItems(int maxItems)
    {
        List<string> ids = [];
        for (var i = 0; i < maxItems; i++)
            if (RollItem() is { Length: > 0 } id)
                ids.Add(id);
        return ids;
    }

    /// <summary>Scales the weights to add up to 100, or shares 100 evenly in whole numbers when they are all 0.</summary>
    public void RebalanceWeights()
    {
        var sum = items.Sum(item => item.weight);
        if (sum > 0)
            foreach (var item in items)
                item.weight = item.weight / sum * 100;
        else if (items.Count > 0)
            foreach (var item in items)
                item.weight = 100 / items.Count;
    }

    public void Refresh()
    {
        RebalanceWeights();
        foreach (var item in items)
        {
            item.OnChangeValue -= RebalanceWeights;
            item.OnChangeValue += RebalanceWeights;
        }
    }

    public void AddItemToList(int numberOfItems)
    {
        for (var i = 0; i < numberOfItems; i++)
            items.Add(Activator.CreateInstance<T>());
        Refresh();
    }

    public List<T> GetList() => items;
}
