namespace Kelvaroshin.Game.Hub;

/// <summary>
/// A tapped item beside the one worn in its place: both tiles enlarged, each one's stats coloured against the
/// other's, and the equip button for the tapped one.
/// </summary>
public class InventoryComparingPanel : Component
{
    public Template<CompareInventoryUIElement> prefabForElement = null!;
    public SceneObject currentParent = null!;
    public SceneObject compareParent = null!;
    public CompareInventoryUIElement? currentItem;
    public CompareInventoryUIElement? compareItem;

    /// <summary>The tile whose item the equip button wears.</summary>
    public ItemUIElementBase? currentEquipItem;
    public ItemUIStatseHandler currentItemStats = null!;
    public ItemUIStatseHandler compareItemStats = null!;

    public static event Action<ItemUIElementBase>? OnEquip;

    /// <summary>
    /// <paramref name="newItem"/> is the one that may be worn, <paramref name="compareValue"/> the one worn now.
    /// </summary>
    public void SetupComparing(ItemUIElementBase newItem, ItemUIElementBase compareValue)
    {
        currentItem ??= prefabForElement.Instantiate(currentParent);
        compareItem ??= prefabForElement.Instantiate(compareParent);
        currentItem.CopyFromAnotherElement(newItem);
        compareItem.CopyFromAnotherElement(compareValue);
        // The button wears the new item: wearing the compared one would only put it back where it is.
        currentEquipItem = newItem;
        if (newItem.currentItemInstace is not { } item || compareValue.currentItemInstace is not { } other)
            return;
        currentItemStats.HandleSetups(item, other);
        compareItemStats.HandleSetups(other, item);
    }

    public void EquipNewItem()
    {
        if (currentEquipItem is not null)
            OnEquip?.Invoke(currentEquipItem);
    }
}
