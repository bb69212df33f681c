namespace Kelvaroshin.Content.Models;

/// <summary>What sets one of the hall's keepers apart: the robe, the headwear and what it holds.</summary>
sealed record KeeperLook(string Name, Color Robe, Color Trim, Color Skin, KeeperHat Hat, KeeperTool Tool)
{
    public Color Beard { get; init; } = Color.Hex(0xF4ECE0);
    public bool HasBeard { get; init; }

    /// <summary>Wider in the middle: a stout keeper rather than a thin one.</summary>
    public float Girth { get; init; } = 1;
}

enum KeeperHat
{
    Turban,
    SmithCap,
    Hood,
    Fez,
    TallHat,
}

enum KeeperTool
{
    Hammer,
    CoinPouch,
    Lantern,
    Scroll,
    Folded,
    Staff,
}
