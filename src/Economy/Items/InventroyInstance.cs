namespace Kelvaroshin.Economy.Items;

/// <summary>The owned copies of one item id.</summary>
public sealed class InventroyInstance
{
    public string itemID = "";
    public List<ItemInstance> itemData = [];
}
