namespace Kelvaroshin.Content.Models;

/// <summary>
/// The red cobra: crimson scales banded in maroon, a sand-gold belly and hood face, amber eyes, and red venom in its
/// cheeks.
/// </summary>
static class CobraRedModel
{
    public const float Size = 1.55f;

    public static readonly CobraFrame.Look Look = new(
        Color.Hex(0xD8343C),
        Color.Hex(0xF7D27E),
        Color.Hex(0x6E1A2E),
        Color.Hex(0xFFC93C),
        Color.Hex(0xFF3A2A),
        0.2f
    );

    /// <summary>The body is <c>.Body</c>; its spit leaves from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build() => CobraFrame.Finish(CobraFrame.Build("CobraRed", Look), Size);
}
