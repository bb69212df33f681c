using Kelvaroshin.Rendering.Pictures;

namespace Kelvaroshin.Tests.Rendering;

public sealed class GlyphRasterTests
{
    /// <summary>
    /// Letters with holes, crossings, thin strokes and parts apart: each pixel of the field is the distance to the
    /// nearest piece of the outline, signed inside, as a search of every piece finds it.
    /// </summary>
    [Theory]
    [InlineData('@', FontWeight.Heavy)]
    [InlineData('g', FontWeight.Heavy)]
    [InlineData('W', FontWeight.Regular)]
    [InlineData('%', FontWeight.Regular)]
    [InlineData('i', FontWeight.Heavy)]
    [InlineData('8', FontWeight.Regular)]
    public void TheFieldIsTheDistanceToTheOutline(char character, FontWeight weight)
    {
        var glyph = new Glyph(character, weight);
        var drawn = GlyphRaster.Draw(glyph);
        var cell = Typeface.Shared.Measure(glyph).Cell;
        var outline = Typeface.Shared.Outline(glyph);
        var steps = new Vector2(drawn.Width - 1, drawn.Height - 1);
        for (var row = 0; row < drawn.Height; row++)
        for (var column = 0; column < drawn.Width; column++)
        {
            var point = cell.At(new Vector2(column, steps.Y - row) / steps);
            var (nearest, inside) = (float.MaxValue, false);
            foreach (var (from, to) in outline)
            {
                var (along, offset) = (to - from, point - from);
                var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
                nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
                if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                    inside = !inside;
            }
            var depth = MathF.Sqrt(nearest) * (inside ? 1 : -1);
            var expected = (Color.White with { A = 0.5f + depth * GlyphRaster.SlopePerEm }).ToRgba();
            Assert.True(expected == drawn.Pixels[row * drawn.Width + column], $"{character} at {column}, {row}");
        }
    }
}
