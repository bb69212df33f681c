using System.Runtime.InteropServices;

namespace Kelvaroshin.Engine.UI;

/// <summary>Draws text, wrapped to its rectangle's width. Sizes are in canvas units.</summary>
public sealed class Label(string text = "") : Graphic
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    public float Size { get; set; } = 44;

    public FontWeight Weight { get; set; }

    /// <summary>Where the text sits in the rectangle: (0, 1) is the top left, (0.5, 0.5) the centre.</summary>
    public Vector2 Alignment { get; set; } = LayoutRect.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>At most <see cref="Glyph.Margin"/> of the size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline is drawn out below the letters, as a lower lip.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>
    /// Whether a text of one line is drawn as one picture, letters and outline together: far cheaper where many are
    /// shown at once, as over a fight, at the price of a picture for each text. Longer texts are drawn letter by letter.
    /// </summary>
    public bool IsDrawnWhole { get; set; }

    /// <summary>The space that the text takes at the rectangle's current width.</summary>
    public Vector2 TextSize => LaidOut().Size * Size;

    internal override void Draw(List<Quad> quads, Color color, Rect clip)
    {
        var (swell, drop) =
            OutlineWidth > 0
                ? (MathF.Min(OutlineWidth / Size, Glyph.Margin * 0.9f), MathF.Max(OutlineDrop, 0) / Size)
                : (0, 0);
        // It fades out ahead of the letters, so that they never stand in a dark cloud.
        var outlineColor = OutlineColor with
        {
            A = OutlineColor.A * color.A * color.A,
        };
        if (IsDrawnWhole && LaidOut() is { Lines: 1, Glyphs.Count: > 0 })
        {
            DrawWhole(quads, new(default, color, clip, Swell: swell, Outline: outlineColor), drop);
            return;
        }

        // All outlines go first, or each would cover the letter before it. The lower lip shares the outline's quad.
        if (OutlineWidth > 0)
            DrawGlyphs(quads, new(default, outlineColor, clip, Swell: swell, Drop: drop));
        DrawGlyphs(quads, new(default, color, clip));
    }

    TextLayout LaidOut() =>
        layout.Set(Text, Weight, Wraps ? Owner.Rect.Size.X / Size : float.PositiveInfinity, Alignment.X);

    void DrawGlyphs(List<Quad> quads, Paint paint)
    {
        var origin = Origin();
        var toWorld = Transform.ToWorld;
        foreach (var (glyph, cell) in layout.Glyphs)
        {
            var ink = Trimmed(cell, paint.Swell, paint.Drop);
            var piece = new Rect((ink.Min - cell.Min) / cell.Size, (ink.Max - cell.Min) / cell.Size);
            var area = new Rect(origin + ink.Min * Size, origin + ink.Max * Size);
            quads.Add(Quad.Of(paint with { Picture = new(Glyph: glyph) }, toWorld, area, piece));
        }
    }

    void DrawWhole(List<Quad> quads, Paint paint, float drop)
    {
        var lettering = new Lettering(Text, Weight, drop);
        var box = lettering.Box(CollectionsMarshal.AsSpan(layout.Glyphs));
        var shown = Trimmed(box, paint.Swell, drop: 0);
        var piece = new Rect((shown.Min - box.Min) / box.Size, (shown.Max - box.Min) / box.Size);
        var origin = Origin();
        var area = new Rect(origin + shown.Min * Size, origin + shown.Max * Size);
        quads.Add(Quad.Of(paint with { Picture = new(Lettering: lettering) }, Transform.ToWorld, area, piece));
    }

    /// <summary>The top left of the text's first line.</summary>
    Vector2 Origin() => Owner.Rect.Area.At(Alignment) + new Vector2(0, TextSize.Y * (1 - Alignment.Y));

    /// <summary>Only the ink, grown by the outline and the softened edge, is filled: the rest of a cell is empty.</summary>
    Rect Trimmed(Rect cell, float swell, float drop)
    {
        var ink = cell.Grown(MathF.Min(swell + MathF.Max(InkPadding, 1.5f / Size), Glyph.Margin) - Glyph.Margin);
        return ink with { Min = ink.Min - new Vector2(0, drop) };
    }

    /// <summary>In ems, enough for the edge's softening at the sizes that text is shown at.</summary>
    const float InkPadding = 0.06f;
}
