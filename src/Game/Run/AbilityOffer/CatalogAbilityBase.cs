namespace Kelvaroshin.Game.Run;

/// <summary>One weighted ability of a catalog category.</summary>
public class CatalogAbilityBase
{
    public AbilityDataSO? abilityDataSO;
    public float weight;

    /// <summary>The weight was edited; the category rebalances.</summary>
    public event Action? OnChangeValue;

    public void ChangedValue() => OnChangeValue?.Invoke();
}
