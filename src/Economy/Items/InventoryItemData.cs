namespace Kelvaroshin.Economy.Items;

/// <summary>One entry of an owned item's key-value data.</summary>
public sealed class InventoryItemData
{
    public string key = "";
    public string value = "";
}
