namespace Kelvaroshin.Engine.UI;

/// <summary>In ems, from the pen's place on the baseline.</summary>
public readonly record struct GlyphMetrics(float Advance, Rect Ink)
{
    /// <summary>What the glyph's picture covers.</summary>
    public Rect Cell => Ink.Grown(Glyph.Margin);
}
