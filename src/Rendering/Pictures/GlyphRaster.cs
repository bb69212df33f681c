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

    // Runs hot for a moment whenever new letters appear, too briefly for tiered compilation to notice; so do the
    // row's and the distance's.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bitmap Draw(Glyph glyph)
    {
        var cell = Typeface.Shared.Measure(glyph).Cell;
        var outline = Typeface.Shared.Outline(glyph).ToArray();
        var steps = Vector2.Round(cell.Size * PixelsPerEm);
        var bitmap = new Bitmap((int)steps.X + 1, (int)steps.Y + 1);
        var row = new Row(cell, outline);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var at = cell.At(new Vector2(0, (steps.Y - y) / steps.Y)).Y;
            row.Cross(at);
            for (var x = 0; x < bitmap.Width; x++)
            {
                var depth = row.Depth(cell.At(new Vector2(x / steps.X, 0)).X);
                bitmap.Pixels[y * bitmap.Width + x] = (Color.White with { A = 0.5f + depth * SlopePerEm }).ToRgba();
            }
        }
        return bitmap;
    }

    /// <summary>
    /// One row of a glyph's field at a time: where the row crosses the outline, and the pieces near enough to
    /// shade each stretch of it, for beyond the margin the field is wholly in or out.
    /// </summary>
    sealed class Row
    {
        readonly Rect cell;
        readonly (Vector2 From, Vector2 To)[] outline;
        readonly List<float> crossings = [];

        /// <summary>The pieces near each stretch of the row, a margin wide.</summary>
        readonly List<(Vector2 From, Vector2 To)>[] near;
        float y;
        int passed;

        public Row(Rect cell, (Vector2 From, Vector2 To)[] outline)
        {
            (this.cell, this.outline) = (cell, outline);
            near = new List<(Vector2, Vector2)>[(int)(cell.Size.X / Glyph.Margin) + 1];
            for (var i = 0; i < near.Length; i++)
                near[i] = [];
        }

        /// <summary>Moves to the row at a height; the points of a row are then asked for from left to right.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Cross(float at)
        {
            (y, passed) = (at, 0);
            crossings.Clear();
            foreach (var stretch in near)
                stretch.Clear();
            foreach (var (from, to) in outline)
            {
                if (from.Y > y != to.Y > y)
                    crossings.Add(from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y));
                if (MathF.Min(from.Y, to.Y) - Glyph.Margin > y || y > MathF.Max(from.Y, to.Y) + Glyph.Margin)
                    continue;
                var (first, last) = (
                    Stretch(MathF.Min(from.X, to.X) - Glyph.Margin),
                    Stretch(MathF.Max(from.X, to.X) + Glyph.Margin)
                );
                for (var i = first; i <= last; i++)
                    near[i].Add((from, to));
            }
            crossings.Sort();
        }

        /// <summary>How deep a point of the row lies inside the outline, out to the margin; negative outside.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float Depth(float x)
        {
            while (passed < crossings.Count && crossings[passed] <= x)
                passed++;
            // Inside where an odd number of the row's crossings lie to the right.
            var inside = (crossings.Count - passed) % 2 == 1;
            var distance = Distance(near[Stretch(x)], new(x, y));
            return inside ? distance : -distance;
        }

        int Stretch(float x) => Math.Clamp((int)((x - cell.Min.X) / Glyph.Margin), 0, near.Length - 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Distance(List<(Vector2 From, Vector2 To)> near, Vector2 point)
    {
        var nearest = Glyph.Margin * Glyph.Margin;
        foreach (var (from, to) in near)
        {
            var (along, offset) = (to - from, point - from);
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }
}
