namespace Kelvaroshin.Game.Run;

/// <summary>A weighted group of abilities within a catalog.</summary>
public class AbilityCategory<T>
    where T : CatalogAbilityBase, new()
{
    public string name = "";
    public float weight;
    public bool haveGuaranteeItem;
    public T? guaranteedItem;
    public List<T> items = [];

    /// <summary>
    /// A weighted pick. An excluded pick hands its share on to the next entry that is not excluded; the pick is
    /// added to the exclusion list.
    /// </summary>
    public AbilityDataSO? RollItem(List<AbilityDataSO>? exclusion)
    {
        var roll = Rng.Rules.Between(0, Total(items.Select(item => item.weight)));
        var sum = 0f;
        foreach (var item in items)
        {
            sum += item.weight;
            if (roll >= sum || item.abilityDataSO is not { } ability)
                continue;
            if (exclusion is null)
                return ability;
            if (exclusion.Contains(ability))
                continue;
            exclusion.Add(ability);
            return ability;
        }
        return null;
    }

    /// <summary>Whether a roll against the exclusion list can still come out with something.</summary>
    public bool HasAnyLeft(List<AbilityDataSO> exclusion) =>
        items.Any(item => item.weight > 0 && item.abilityDataSO is { } ability && !exclusion.Contains(ability));

    public List<AbilityDataSO> RollMultipleItems(int maxItems)
    {
        List<AbilityDataSO> rolled = [];
        for (var i = 0; i < maxItems; i++)
            if (RollItem(null) is { } ability)
                rolled.Add(ability);
        return rolled;
    }

    /// <summary>Turns the weights into percentages of their sum.</summary>
    public void RebalanceWeights()
    {
        var sum = items.Sum(item => item.weight);
        foreach (var item in items)
            item.weight = sum > 0 ? item.weight / sum * 100 : 100 / items.Count;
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
            items.Add(new T());
        Refresh();
    }

    public List<T> GetList() => items;

    /// <summary>Summed in double precision, as the drop tables sum theirs.</summary>
    internal static float Total(IEnumerable<float> weights) => (float)weights.Sum(weight => (double)weight);
}
