namespace Kelvaroshin.Engine.UI;

/// <summary>The measurements that text is laid out by.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital letter, in ems.</summary>
    float CapHeight { get; }

    GlyphMetrics Measure(Glyph glyph);
}
