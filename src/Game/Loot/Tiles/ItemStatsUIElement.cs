/*
 * Fills a stat line and switches it on; the caller supplies the finished text and the result of
 * the comparison.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>One stat line of an item: its icon, name and value, coloured against the item compared with.</summary>
public class ItemStatsUIElement : Component
{
    public Image? icon;
    public Label nameText = null!;
    public Label valueText = null!;
    public ItemStatsEnum itemStatsEnum;

    public void Setup(ItemStatsEnum stat, string value, bool isItLower, bool equal)
    {
        itemStatsEnum = stat;
        if (icon is not null)
            icon.Sprite = ItemsUIDataContainer.Instance.ItemStatsEnumSpriteDictionary.GetValueOrDefault(stat);
        valueText.Text = value;
        // Any stat other than attack and defense is named Health.
        nameText.Text = stat switch
        {
            ItemStatsEnum.attack => "Attack Damage",
            ItemStatsEnum.defense => "Defense",
            _ => "Health",
        };
        // Equality is tested first, so it wins over isItLower: white for equal, red for lower,
        // green otherwise.
        valueText.Color =
            equal ? new(1, 1, 1, 1)
            : isItLower ? new(1, 0, 0, 1)
            : new(0, 1, 0, 1);
        Owner.SetActive(true);
    }

    /// <summary>
    /// Changes the text alone; the colour from the last Setup stays.
    /// </summary>
    public void HandleValue(string value) => valueText.Text = value;
}
