namespace Kelvaroshin.Engine.Graphics;

/// <summary>
/// A line of text as one picture, its letters and their outline together. The picture covers the letters' cells
/// side by side, from the first to the last, and reaches <paramref name="Drop"/> further down for the outline's
/// lower lip.
/// </summary>
/// <param name="Drop">How far below the letters a copy of them widens the outline, in ems.</param>
public readonly record struct Lettering(string Text, FontWeight Weight, float Drop)
{
    /// <summary>Each letter that has ink, with the cell of its picture, in ems from the start of the baseline.</summary>
    public void Lay(ITypeface typeface, List<(Glyph Glyph, Rect Cell)> glyphs)
    {
        var pen = 0f;
        foreach (var character in Text)
        {
            var glyph = new Glyph(character, Weight);
            var metrics = typeface.Measure(glyph);
            if (metrics.Ink.Size.X > 0)
                glyphs.Add(
                    (glyph, new(metrics.Cell.Min + new Vector2(pen, 0), metrics.Cell.Max + new Vector2(pen, 0)))
                );
            pen += metrics.Advance;
        }
    }

    /// <summary>What the picture covers, given the cells of its letters wherever they were laid.</summary>
    public Rect Box(ReadOnlySpan<(Glyph Glyph, Rect Cell)> glyphs)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (_, cell) in glyphs)
            (min, max) = (Vector2.Min(min, cell.Min), Vector2.Max(max, cell.Max));
        return new(min - new Vector2(0, Drop), max);
    }
}
