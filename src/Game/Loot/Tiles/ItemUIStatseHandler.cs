/*
 * Fills three lines, for attack, armor and health, from an item's key and value list, and tells
 * each line how its value stands against the compared item's. HandleSetups stores both items first
 * because Line reads them from the fields, then makes the lines on the first call and reuses them
 * afterwards. SetWidth does nothing until the lines exist.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>An item's stat lines, each coloured against the same stat of another item.</summary>
public class ItemUIStatseHandler : Component
{
    /// <summary>
    /// These texts are the keys looked up in the item's data, so a changed letter hides the line.
    /// </summary>
    public const string attackDamge = "Attack Damage";
    public const string defense = "Armor";
    public const string health = "Health";

    public SceneObject itemSpawnParent = null!;
    public Template<ItemStatsUIElement> elementPrefab = null!;
    public ItemInstance? currentItem;
    public ItemInstance? comparedItem;
    public ItemStatsUIElement? attackElement;
    public ItemStatsUIElement? defenseElement;
    public ItemStatsUIElement? healthElement;

    public void HandleSetups(ItemInstance item, ItemInstance? compareTo)
    {
        (currentItem, comparedItem) = (item, compareTo);
        defenseElement ??= elementPrefab.Instantiate(itemSpawnParent);
        attackElement ??= elementPrefab.Instantiate(itemSpawnParent);
        healthElement ??= elementPrefab.Instantiate(itemSpawnParent);
        Line(attackElement, attackDamge, ItemStatsEnum.attack);
        Line(defenseElement, defense, ItemStatsEnum.defense);
        Line(healthElement, health, ItemStatsEnum.health);
    }

    public void SetWidth()
    {
        if (healthElement is null)
            return;
        var height = healthElement.Owner.Rect.SizeDelta.Y;
        foreach (var line in (ItemStatsUIElement?[])[attackElement, defenseElement, healthElement])
            if (line is not null)
                line.Owner.Rect.SizeDelta = new(500, height);
    }

    void Line(ItemStatsUIElement line, string key, ItemStatsEnum stat)
    {
        // Without the stat on the current item the line is hidden, and the compared item is not
        // looked at.
        if (Value(currentItem!, key) is not { } value)
        {
            line.Owner.SetActive(false);
            return;
        }
        // Both stay false for a higher value and when there is nothing to compare with. Against
        // 15, a 12 is lower, a 15 is equal and an 18 is neither.
        var (lower, equal) = (false, false);
        if (comparedItem is not null && Value(comparedItem, key) is { } other)
        {
            var (a, b) = (Number(value), Number(other));
            (lower, equal) = (a < b, a == b);
        }
        line.Setup(stat, value, lower, equal);
    }

    static string? Value(ItemInstance item, string key) => item.inventoryItemDatas.Find(data => data.key == key)?.value;

    /// <summary>
    /// Text that is not a whole number, such as "12.5", counts as 0. This affects the comparison
    /// alone, since the line is given the text itself.
    /// </summary>
    static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
