namespace Kelvaroshin.Engine.UI;

public readonly record struct Glyph(char Character, FontWeight Weight)
{
    /// <summary>The room round a glyph's ink in its picture, in ems, which is also the widest outline.</summary>
    public const float Margin = 0.2f;
}
