namespace Kelvaroshin.Game.Store;

/// <summary>One amount of a price or reward line.</summary>
public sealed class StoreCurrency
{
    /// <summary>A resource id, a catalog item id for a real-money product, or else a chest id.</summary>
    public string ID = "";

    /// <summary>Cut toward zero wherever a whole number is needed.</summary>
    public float baseAmount;

    /// <summary>The amount as shown; on a product's first price line, the price shown in the shop.</summary>
    public string baseAmountSt = "";
    public float maxAmount;
    public string maxAmountSt = "";
}
