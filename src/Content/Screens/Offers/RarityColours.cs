namespace Kelvaroshin.Content.Screens;

/// <summary>The colours of the rarities, from common up: grey, green, blue, purple, rose and gold.</summary>
static class RarityColours
{
    public static readonly Color Common = Color.Hex(0xA7AEBC);
    public static readonly Color Great = Color.Hex(0x5FD66B);
    public static readonly Color Rare = Color.Hex(0x4FA8FF);
    public static readonly Color Epic = Color.Hex(0xB36BFF);
    public static readonly Color PerfectEpic = Color.Hex(0xFF5C8A);
    public static readonly Color Legendary = Color.Hex(0xFFC83D);
}
