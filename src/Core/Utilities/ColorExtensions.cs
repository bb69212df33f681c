/*
 * Replaces the alpha of colours and graphics, and writes colours as hex text without their alpha.
 */
namespace io.quelfin.core;

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float aValue) => color with { A = aValue };

    /// <param name="aValue">From 0 to 255.</param>
    public static Color SetAlpha(this Color color, int aValue) => color with { A = aValue / 255f };

    /// <summary>
    /// Without the cast to int this overload would call itself without end.
    /// </summary>
    public static Color SetAlpha(this Color color, byte aValue) => color.SetAlpha((int)aValue);

    public static T SetAlpha<T>(this T graphic, float a)
        where T : Graphic
    {
        graphic.Color = graphic.Color.SetAlpha(a);
        return graphic;
    }

    public static string ToHex(this Color color) =>
        $"#{Truncated(color.R):X2}{Truncated(color.G):X2}{Truncated(color.B):X2}";

    /// <summary>
    /// The fraction is dropped, not rounded: 0.5 becomes 127.5 and then 127, written as 7F.
    /// </summary>
    static byte Truncated(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);
}
