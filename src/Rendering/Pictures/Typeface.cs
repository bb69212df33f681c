/*
 * Measures glyphs and breaks their edges into straight pieces, both in ems with Y pointing up.
 * Measure and Outline share the fonts that Font loads once per weight, sized at 256 units to the
 * em, and divide what Skia returns by that size. GlyphRaster takes its cell from one and its edges
 * from the other, so the two must keep the same scale and direction.
 */
using SkiaSharp;

namespace Kelvaroshin.Rendering.Pictures;

/// <summary>
/// The game's embedded font. It needs no window, so a headless game lays text out as the real one does.
/// </summary>
public sealed class Typeface : ITypeface
{
    /// <summary>The size that outlines are taken at.</summary>
    const float Em = 256;

    const int StepsPerCurve = 6;

    readonly Dictionary<FontWeight, SKFont> fonts = [];
    readonly Dictionary<Glyph, GlyphMetrics> metrics = [];

    Typeface() { }

    public static Typeface Shared { get; } = new();

    public float CapHeight => Measure(new('H', FontWeight.Heavy)).Ink.Max.Y;

    public GlyphMetrics Measure(Glyph glyph)
    {
        if (metrics.TryGetValue(glyph, out var known))
            return known;
        var advance = Font(glyph.Weight).MeasureText([glyph.Character], out var ink);
        // Skia's Y grows downward, so the ink's bottom becomes the minimum: a top of -128 and a
        // bottom of 0 give Y from 0 to 0.5.
        return metrics[glyph] = new(
            advance / Em,
            new(InEms(new(ink.Left, ink.Bottom)), InEms(new(ink.Right, ink.Top)))
        );
    }

    /// <summary>A glyph's edge as straight pieces, in ems.</summary>
    internal List<(Vector2 From, Vector2 To)> Outline(Glyph glyph)
    {
        var font = Font(glyph.Weight);
        using var path = font.GetGlyphPath(font.GetGlyph(glyph.Character));
        List<(Vector2, Vector2)> pieces = [];
        if (path is null)
            return pieces;

        // Strokes that overlap would leave edges inside the letter.
        using var merged = path.Simplify();
        // Contours must be closed, as GlyphRaster tells inside from outside by counting crossings.
        // If Simplify gives null, the unmerged path is walked.
        using var walk = (merged ?? path).CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            var (a, b, c) = (InEms(points[0]), InEms(points[1]), InEms(points[2]));
            if (verb == SKPathVerb.Line)
                pieces.Add((a, b));
            // Runs for quadratic curves alone: six chords, the last ending at t = 6/6, on the
            // curve's own end point.
            for (var step = 0f; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                pieces.Add((OnCurve(a, b, c, step / StepsPerCurve), OnCurve(a, b, c, (step + 1) / StepsPerCurve)));
        }
        return pieces;
    }

    static Vector2 InEms(SKPoint point) => new(point.X / Em, -point.Y / Em);

    static Vector2 OnCurve(Vector2 a, Vector2 b, Vector2 c, float t) =>
        Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);

    SKFont Font(FontWeight weight)
    {
        if (fonts.TryGetValue(weight, out var font))
            return font;
        using var file = Embedded.Open($"Fonts/{weight}");
        using var data = SKData.Create(file);
        // With no hinting and linear metrics, sizes taken at 256 scale to other sizes in
        // proportion.
        return fonts[weight] = new(SKTypeface.FromData(data), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
    }
}
