/*
 * Holds fixed KeeperLook values, made once as the class initialises. One keeper is told from
 * another by name, colours, hat and tool, and some also by a beard or a wider girth.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The hall's keepers, one to a building, each dressed for its trade.</summary>
static class HallKeepers
{
    /// <summary>
    /// These two tones must stay above the looks: static fields are set in the order they are
    /// written, so a look placed higher would take a colour not yet set.
    /// </summary>
    static readonly Color Skin = Color.Hex(0xF2B98C);
    static readonly Color DarkSkin = Color.Hex(0xC98A5E);

    public static readonly KeeperLook Tailor = new(
        "Tailor",
        Color.Hex(0x7C5CC9),
        Palette.Brass,
        Skin,
        KeeperHat.Fez,
        KeeperTool.Folded
    );

    public static readonly KeeperLook Smith = new(
        "Smith",
        Color.Hex(0x8A4B32),
        Color.Hex(0x4A3A46),
        DarkSkin,
        KeeperHat.SmithCap,
        KeeperTool.Hammer
    )
    {
        HasBeard = true,
        Beard = Color.Hex(0x3A2430),
        Girth = 1.2f,
    };

    public static readonly KeeperLook Merchant = new(
        "Merchant",
        Palette.Rose,
        Palette.Cream,
        Skin,
        KeeperHat.Turban,
        KeeperTool.CoinPouch
    )
    {
        Girth = 1.25f,
    };

    public static readonly KeeperLook Mystic = new(
        "Mystic",
        Color.Hex(0x3B2E8C),
        Palette.Turquoise,
        DarkSkin,
        KeeperHat.TallHat,
        KeeperTool.Lantern
    );

    /// <summary>
    /// Sets HasBeard but no Beard colour, so the colour is KeeperLook's own default; the smith
    /// names his.
    /// </summary>
    public static readonly KeeperLook Sage = new(
        "Sage",
        Palette.Cream,
        Palette.Turquoise,
        Skin,
        KeeperHat.Hood,
        KeeperTool.Scroll
    )
    {
        HasBeard = true,
    };

    public static readonly KeeperLook Warden = new(
        "Warden",
        Palette.Turquoise.Shaded(0.8f),
        Palette.Brass,
        DarkSkin,
        KeeperHat.Turban,
        KeeperTool.Staff
    );
}
