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
        // All outlines go first, or each would cover the letter before it.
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
                Swell: swell
            );
            if (OutlineDrop > 0)
                DrawGlyphs(quads, outline, OutlineDrop);
            DrawGlyphs(quads, outline, 0);
        }
        DrawGlyphs(quads, new(default, color, clip), 0);
    }

    TextLayout LaidOut() =>
        layout.Set(Text, Weight, Wraps ? Owner.Rect.Size.X / Size : float.PositiveInfinity, Alignment.X);

    void DrawGlyphs(List<Quad> quads, Paint paint, float drop)
    {
        var height = TextSize.Y;
        var origin = Owner.Rect.Area.At(Alignment) + new Vector2(0, height * (1 - Alignment.Y) - drop);
        var toWorld = Transform.ToWorld;
        foreach (var (glyph, cell) in layout.Glyphs)
        {
            var area = new Rect(origin + cell.Min * Size, origin + cell.Max * Size);
            quads.Add(Quad.Of(paint with { Picture = new(Glyph: glyph) }, toWorld, area, Rect.Unit));
        }
    }
}
