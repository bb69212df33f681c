namespace Kelvaroshin.Content.Models;

/// <summary>The colours of one kind of reward chest, and how richly it is dressed.</summary>
/// <param name="Gem">None for the plainer chests.</param>
/// <param name="Trimmed">Whether the lid's ends are capped in metal too.</param>
/// <param name="Glow">How much it shines of itself, so that the best chest stands out on bright sand.</param>
sealed record ChestLook(Color Wood, Color Band, Color Trim, Color? Gem, bool Trimmed, float Glow)
{
    public static ChestLook Of(ChestType kind) =>
        kind switch
        {
            ChestType.great => new(Color.Hex(0xA8683A), Color.Hex(0x4FA653), Palette.Brass, null, false, 0),
            ChestType.rare => new(
                Color.Hex(0x3F6FCF),
                Color.Hex(0xDCE3EE),
                Color.Hex(0xB9C3D3),
                Color.Hex(0x7FE3FF),
                true,
                0.05f
            ),
            ChestType.epic => new(Color.Hex(0x7B45C8), Palette.Brass, Palette.Brass, Color.Hex(0xFF5CC8), true, 0.1f),
            ChestType.legnedary => new(
                Color.Hex(0xFFC83A),
                Color.Hex(0xC7303F),
                Color.Hex(0xFFE9A8),
                Color.Hex(0x3FE0D0),
                true,
                0.2f
            ),
            _ => new(Color.Hex(0x9C5B33), Color.Hex(0x6B6570), Color.Hex(0x57525C), null, false, 0),
        };
}
