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

    /// <summary>The space that the text takes at the rectangle's current width.</summary>
    public Vector2 TextSize => LaidOut().Size * Size;

    internal override void Draw(List<Quad> quads, Color color, Rect clip)
    {
        // All outlines go first, or each would cover the letter before it. The lower lip shares the outline's quad.
        if (OutlineWidth > 0)
        {
            var swell = MathF.Min(OutlineWidth / Size, Glyph.Margin * 0.9f);
            var outline = new Paint(
                default,
                OutlineColor with
                {
                    A = OutlineColor.A * color.A * color.A,
                },
                clip,
                Swell: swell,
                Drop: MathF.Max(OutlineDrop, 0) / Size
            );
            DrawGlyphs(quads, outline);
        }
        DrawGlyphs(quads, new(default, color, clip));
    }

    TextLayout LaidOut() =>
        layout.Set(Text, Weight, Wraps ? Owner.Rect.Size.X / Size : float.PositiveInfinity, Alignment.X);

    void DrawGlyphs(List<Quad> quads, Paint paint)
    {
        var height = TextSize.Y;
        var origin = Owner.Rect.Area.At(Alignment) + new Vector2(0, height * (1 - Alignment.Y));
        var toWorld = Transform.ToWorld;

        // Only the ink, grown by the outline and the softened edge, is filled: the rest of the cell is empty.
        var reach = MathF.Min(paint.Swell + MathF.Max(InkPadding, 1.5f / Size), Glyph.Margin);
        foreach (var (glyph, cell) in layout.Glyphs)
        {
            var ink = cell.Grown(reach - Glyph.Margin);
            ink = ink with { Min = ink.Min - new Vector2(0, paint.Drop) };
            var piece = new Rect((ink.Min - cell.Min) / cell.Size, (ink.Max - cell.Min) / cell.Size);
            var area = new Rect(origin + ink.Min * Size, origin + ink.Max * Size);
            quads.Add(Quad.Of(paint with { Picture = new(Glyph: glyph) }, toWorld, area, piece));
        }
    }

    /// <summary>In ems, enough for the edge's softening at the sizes that text is shown at.</summary>
    const float InkPadding = 0.06f;
}
