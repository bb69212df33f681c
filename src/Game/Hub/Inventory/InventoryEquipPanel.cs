/*
 * Fills the panel for a single tapped item and offers it for wearing. SetupComparing copies the
 * tapped tile into one enlarged tile, then writes the labels from that copy and its item;
 * EquipNewItem hands the same copy to OnEquip, so the item shown is the item worn.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>A tapped item's panel: its tile enlarged, name, rarity, kind, level and stats, and the equip button.</summary>
public class InventoryEquipPanel : Component
{
    public const string attackDamge = ItemUIStatseHandler.attackDamge;
    public const string defense = ItemUIStatseHandler.defense;
    public const string health = ItemUIStatseHandler.health;

    public ItemUIStatseHandler currentItemStats = null!;
    public Template<CompareInventoryUIElement> prefabForElement = null!;
    public SceneObject currentParent = null!;
    public Label nameOfItem = null!;
    public Label rarityItemText = null!;
    public Label typeText = null!;
    public Label levelText = null!;
    public Label basicStats = null!;
    public CompareInventoryUIElement? currentItem;

    public static event Action<CompareInventoryUIElement>? OnEquip;

    public void SetupComparing(ItemUIElementBase tile)
    {
        // Made at the first tap and refilled afterwards, so tiles don't pile up under
        // currentParent.
        currentItem ??= prefabForElement.Instantiate(currentParent);
        currentItem.CopyFromAnotherElement(tile);
        if (currentItem.currentItemInstace is not { } item)
            return;
        currentItemStats.HandleSetups(item, null);
        currentItem.elementLevelSection?.SetActive(false);
        typeText.Text = currentItem.itemType.ToString();
        levelText.Text = currentItem.elementLevel.Text;
        nameOfItem.Text = item.DisplayName;
        rarityItemText.Text = currentItem.elementRarity.ToString();
        // Only the first stat found is written, in this order: an item with health and defense but
        // no attack shows its health.
        foreach (var key in (string[])[attackDamge, health, defense])
            if (item.inventoryItemDatas.Find(data => data.key == key) is { } value)
            {
                basicStats.Text = $"{key} +{value.value}";
                break;
            }
    }

    public void EquipNewItem()
    {
        if (currentItem is not null)
            OnEquip?.Invoke(currentItem);
    }

    public void Close() => Owner.SetActive(false);
}
