namespace Kelvaroshin.Engine.UI;

/// <summary>A text broken into lines. All is in ems, with y = 0 at the top and x = 0 where the lines align.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;

    (string Text, FontWeight Weight, float Width, float Alignment) current;

    public List<(Glyph Glyph, Rect Cell)> Glyphs { get; } = [];

    public Vector2 Size { get; private set; }

    public int Lines { get; private set; }

    /// <summary>Lays the text out, unless nothing has changed since the last time.</summary>
    public TextLayout Set(string text, FontWeight weight, float width, float alignment)
    {
        if (current == (text, weight, width, alignment))
            return this;
        current = (text, weight, width, alignment);
        Glyphs.Clear();
        (Size, Lines) = (Vector2.Zero, 0);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            var length = LineLength(rest);
            AddLine(rest[..length].TrimEnd(' '));
            rest = rest[length..];
            rest = rest is ['\n', ..] ? rest[1..] : rest.TrimStart(' ');
        }
        return this;
    }

    /// <summary>Up to a line break, or the last space that fits, or failing that the last letter that does.</summary>
    int LineLength(ReadOnlySpan<char> text)
    {
        var (width, lastSpace) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ')
                lastSpace = i;
            width += Measure(text[i]).Advance;
            if (width > current.Width && i > 0)
                return lastSpace > 0 ? lastSpace : i;
        }
        return text.Length;
    }

    void AddLine(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Measure(character).Advance;

        // Capitals are centred on the line, so that a caption looks centred on its button.
        var pen = new Vector2(-width * current.Alignment, -Size.Y - (LineHeight + Display.Typeface.CapHeight) / 2);
        foreach (var character in line)
        {
            var metrics = Measure(character);
            if (metrics.Ink.Size.X > 0)
                Glyphs.Add((new(character, current.Weight), new(pen + metrics.Cell.Min, pen + metrics.Cell.Max)));
            pen.X += metrics.Advance;
        }
        Size = new(MathF.Max(Size.X, width), Size.Y + LineHeight);
        Lines++;
    }

    GlyphMetrics Measure(char character) => Display.Typeface.Measure(new(character, current.Weight));
}
