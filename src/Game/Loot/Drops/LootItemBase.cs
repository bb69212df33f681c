namespace Kelvaroshin.Game.Loot;

/// <summary>One weighted entry of a drop table's category: the id that drawing it yields.</summary>
public abstract class LootItemBase
{
    public string itemID = "";
    public float weight;
    public List<string> currentList = [];

    /// <summary>Raised when the weight is edited; the category rebalances itself here.</summary>
    public Action? OnChangeValue;

    public void ChangedValue() => OnChangeValue?.Invoke();

    /// <summary>The ids that an author may pick from.</summary>
    public abstract List<string> GetIds();
}
