namespace Kelvaroshin.Game.Loot;

/// <summary>What an item id says of its item: the kind, the rarity, and the id one rarity higher.</summary>
public static class ItemIds
{
    static readonly (string Word, ItemRarity Rarity)[] words =
    [
        ("common", ItemRarity.common),
        ("great", ItemRarity.great),
        ("rare", ItemRarity.rare),
        ("perfectepic", ItemRarity.perfectEpic),
        ("epic", ItemRarity.epic),
        ("legendary", ItemRarity.legendary),
    ];

    static readonly (string Word, ItemType Kind)[] kinds =
    [
        ("weapon", ItemType.weapon),
        ("armorchest", ItemType.bodyarmor),
        ("armorlegs", ItemType.boots),
        ("armorarm", ItemType.arm),
        ("ring", ItemType.ring),
        ("armorhelmet", ItemType.helmet),
    ];

    /// <summary>The last dotted part, where the rarity is written.</summary>
    public static string RarityWord(string itemId) => itemId[(itemId.LastIndexOf('.') + 1)..];

    /// <summary>The rarity of the id's last part; a word that is no rarity reads as common.</summary>
    public static ItemRarity Rarity(string itemId) => TryRarity(itemId) ?? ItemRarity.common;

    /// <summary>The rarity of the id's last part, or none when it is no rarity word.</summary>
    public static ItemRarity? TryRarity(string itemId)
    {
        var word = RarityWord(itemId);
        foreach (var (text, rarity) in words)
            if (word == text)
                return rarity;
        return null;
    }

    /// <summary>
    /// The kind of a worn item, found by the first kind word in the id. An id without any, such as the no-ads item,
    /// is no equipment and reads as <see cref="ItemType.TBA"/>, so that it never counts as a weapon or fills a slot.
    /// </summary>
    public static ItemType Kind(string? itemId)
    {
        if (itemId is null)
            return ItemType.weapon;
        foreach (var (word, kind) in kinds)
            if (itemId.Contains(word, StringComparison.Ordinal))
                return kind;
        return ItemType.TBA;
    }

    public static bool IsEquipment(string? itemId) => itemId is not null && Kind(itemId) != ItemType.TBA;

    /// <summary>The same item one rarity higher; empty for a legendary one or an id without a rarity.</summary>
    public static string NextRarityId(string itemId)
    {
        var dot = itemId.LastIndexOf('.');
        if (dot < 0)
            return "";
        var next = RarityWord(itemId) switch
        {
            "common" => "great",
            "great" => "rare",
            "rare" => "epic",
            "epic" => "perfectepic",
            "perfectepic" => "legendary",
            _ => null,
        };
        return next is null ? "" : $"{itemId[..dot]}.{next}";
    }

    /// <summary>The rarity after one, where legendary goes round to common.</summary>
    public static ItemRarity NextRarity(ItemRarity rarity) =>
        rarity == ItemRarity.legendary ? ItemRarity.common : rarity + 1;
}
