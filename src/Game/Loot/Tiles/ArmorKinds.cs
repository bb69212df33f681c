namespace Kelvaroshin.Game.Loot;

/// <summary>The armour kind that an armour tile notes, from words in the id.</summary>
static class ArmorKinds
{
    public static ItemType Of(string itemId, ItemType otherwise) =>
        itemId.Contains("bodyarmor", StringComparison.Ordinal) ? ItemType.bodyarmor
        : itemId.Contains("boots", StringComparison.Ordinal) ? ItemType.boots
        : itemId.Contains("helmet", StringComparison.Ordinal) ? ItemType.helmet
        : otherwise;
}
