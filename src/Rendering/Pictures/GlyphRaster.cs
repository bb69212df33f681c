using System.Runtime.CompilerServices;

namespace Kelvaroshin.Rendering.Pictures;

/// <summary>
/// Draws a glyph as a distance field, which stays sharp at any size and gives outlines for free. Alpha is one half
/// on the glyph's edge and falls to 0 at <see cref="Glyph.Margin"/> outside it.
/// </summary>
static class GlyphRaster
{
    public const float PixelsPerEm = 56;

    /// <summary>How much the field changes over one em.</summary>
    public const float SlopePerEm = 0.5f / Glyph.Margin;

    public static Bitmap Draw(Glyph glyph)
    {
        var cell = Typeface.Shared.Measure(glyph).Cell;
        var outline = Typeface.Shared.Outline(glyph).ToArray();
        var steps = Vector2.Round(cell.Size * PixelsPerEm);
        var bitmap = new Bitmap((int)steps.X + 1, (int)steps.Y + 1);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, bitmap.Width);
            var depth = DepthInside(outline, cell.At(new Vector2(column, steps.Y - row) / steps));
            bitmap.Pixels[i] = (Color.White with { A = 0.5f + depth * SlopePerEm }).ToRgba();
        }
        return bitmap;
    }

    // Runs hot for a moment whenever new letters appear, too briefly for tiered compilation to notice.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float DepthInside((Vector2 From, Vector2 To)[] outline, Vector2 point)
    {
        var (nearest, inside) = (1f, false);
        foreach (var (from, to) in outline)
        {
            var (along, offset) = (to - from, point - from);
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
