namespace Kelvaroshin.Playtest.Balance;

/// <summary>What a save holds before its run: talents bought, and the rarity of the gear worn in every slot.</summary>
/// <param name="Rarity">The last word of a catalog item's id, or none for the starter gear.</param>
public sealed record Outfit(int Talents, string? Rarity)
{
    public static readonly Outfit New = new(0, null);

    /// <summary>One item of each kind the inventory has a slot for.</summary>
    static readonly string[] Families =
    [
        "weapon.hornbow",
        "armorhelmet.hood",
        "armorchest.scale",
        "armorarm.bracer",
        "armorlegs.sandals",
        "ring.amber",
    ];

    public bool IsNew => this == New;

    public IEnumerable<string> ItemIds =>
        Rarity is null ? [] : Families.Select(family => $"io.quelfin.kelvaroshin.{family}.{Rarity}");
}
