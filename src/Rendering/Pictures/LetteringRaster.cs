using System.Runtime.InteropServices;

namespace Kelvaroshin.Rendering.Pictures;

/// <summary>
/// Draws a line of lettering as two distance fields in one picture, from the fields of its glyphs: alpha is the
/// letters' and red is the outline's, which is the letters and their copy dropped below them. A quad fills both in one
/// go. It is coarser than a glyph's own picture, as lettering is kept for small texts shown in numbers.
/// </summary>
sealed class LetteringRaster
{
    public const float PixelsPerEm = 32;

    readonly Dictionary<Glyph, Bitmap> fields = [];
    readonly List<(Glyph Glyph, Rect Cell)> glyphs = [];

    // New numbers come every few frames in a fight: what they are drawn in is kept, so that drawing them allocates nothing.
    float[] letters = [],
        outline = [];
    uint[] pixels = [];

    /// <summary>A glyph's field, worked out once.</summary>
    public Bitmap Field(Glyph glyph)
    {
        if (!fields.TryGetValue(glyph, out var field))
            fields[glyph] = field = GlyphRaster.Draw(glyph);
        return field;
    }

    /// <summary>Draws the lettering into <paramref name="picture"/>, which is good until the next lettering is drawn.</summary>
    public (int Width, int Height) Draw(Lettering lettering, out ReadOnlySpan<uint> picture)
    {
        glyphs.Clear();
        lettering.Lay(Typeface.Shared, glyphs);
        var box = lettering.Box(CollectionsMarshal.AsSpan(glyphs));
        var steps = Vector2.Max(Vector2.Round(box.Size * PixelsPerEm), Vector2.One);
        var (width, height) = ((int)steps.X + 1, (int)steps.Y + 1);
        var count = width * height;
        if (letters.Length < count)
            (letters, outline, pixels) = (new float[count], new float[count], new uint[count]);
        Array.Clear(letters, 0, count);
        Array.Clear(outline, 0, count);
        foreach (var (glyph, cell) in glyphs)
        {
            var field = Field(glyph);
            Spread(field, cell, box, steps, letters, Vector2.Zero);
            Spread(field, cell, box, steps, outline, new(0, -lettering.Drop));
        }
        for (var i = 0; i < count; i++)
            pixels[i] = Byte(MathF.Max(letters[i], outline[i])) | Byte(letters[i]) << 24;
        picture = pixels.AsSpan(0, count);
        return (width, height);
    }

    /// <summary>
    /// Keeps, for each pixel of the lettering that a glyph's cell covers once moved by <paramref name="shift"/>, the
    /// greater of what it has and the glyph's field there.
    /// </summary>
    static void Spread(Bitmap field, Rect cell, Rect box, Vector2 steps, float[] into, Vector2 shift)
    {
        var width = (int)steps.X + 1;
        var from = Vector2.Max((cell.Min + shift - box.Min) / box.Size * steps, Vector2.Zero);
        var to = Vector2.Min((cell.Max + shift - box.Min) / box.Size * steps, steps);
        var fieldSteps = new Vector2(field.Width - 1, field.Height - 1);
        for (var y = (int)from.Y; y <= (int)MathF.Ceiling(to.Y); y++)
        for (var x = (int)from.X; x <= (int)MathF.Ceiling(to.X); x++)
        {
            var point = box.At(new Vector2(x, y) / steps) - shift;
            var value = Sample(field, (point - cell.Min) / cell.Size * fieldSteps);
            ref var kept = ref into[((int)steps.Y - y) * width + x];
            kept = MathF.Max(kept, value);
        }
    }

    /// <summary>The field between its pixels, with the top row first; nothing outside.</summary>
    static float Sample(Bitmap field, Vector2 at)
    {
        var (right, bottom) = (field.Width - 1, field.Height - 1);
        if (at.X < 0 || at.Y < 0 || at.X > right || at.Y > bottom)
            return 0;
        var (x, y) = ((int)MathF.Min(at.X, right - 1), (int)MathF.Min(at.Y, bottom - 1));
        var (fx, fy) = (at.X - x, at.Y - y);
        var (row, below) = ((bottom - y) * field.Width, (bottom - y - 1) * field.Width);
        var lower = Lerp(Alpha(field.Pixels[row + x]), Alpha(field.Pixels[row + x + 1]), fx);
        var upper = Lerp(Alpha(field.Pixels[below + x]), Alpha(field.Pixels[below + x + 1]), fx);
        return Lerp(lower, upper, fy);
    }

    static float Alpha(uint pixel) => (pixel >> 24) / 255f;

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
