namespace Kelvaroshin.Engine.UI;

/// <summary>
/// A bar drawn from its material: filled to <see cref="Material.Percent"/> in <see cref="Material.BarColor"/>, with
/// the recent damage after it, cut into <see cref="Material.Steps"/> segments. A share of 1 or more fills it whole.
/// </summary>
public sealed class SegmentedBar : Graphic
{
    /// <summary>The gap between two segments, in pixels of the image size that the material gives.</summary>
    const float GapPixels = 3;

    /// <summary>Fewer pixels than this to a segment and the gaps are left out, or they would be all there is.</summary>
    const float NarrowestSegment = 4;

    public Material Material { get; set; } = new();

    public Color DamageColor { get; set; } = new(1, 0.9f, 0.7f);

    public Color GapColor { get; set; } = new(0.08f, 0.06f, 0.18f, 0.85f);

    internal override void Draw(List<Quad> quads, Color color, Rect clip)
    {
        var area = Owner.Rect.Area;
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var filled = Math.Clamp(Material.GetNumber(Material.Percent), 0, 1);
        var damaged = Math.Clamp(filled + Material.GetNumber(Material.DamagesPercent), filled, 1);
        var tint = Material.GetColor(Material.BarColor) * color;
        Piece(quads, area, 0, filled, tint, clip);
        Piece(quads, area, filled, damaged, DamageColor * (color with { R = 1, G = 1, B = 1 }), clip);

        var steps = Material.GetNumber(Material.Steps);
        var width = Material.GetVector(Material.ImageSize).X is > 0 and var pixels ? pixels : area.Size.X;
        if (steps < 2 || width / steps < NarrowestSegment)
            return;
        var gap = GapPixels / width / 2;
        var gapTint = GapColor * (color with { R = 1, G = 1, B = 1 });
        for (var step = 1; step < steps; step++)
            Piece(quads, area, step / steps - gap, step / steps + gap, gapTint, clip);
    }

    /// <param name="from">A share of the width.</param>
    void Piece(List<Quad> quads, Rect area, float from, float to, Color tint, Rect clip)
    {
        if (to <= from || tint.A <= 0)
            return;
        var piece = new Rect(new(from, 0), new(to, 1));
        quads.Add(Quad.Of(new(default, tint, clip), Transform.ToWorld, area.Piece(piece), piece));
    }
}
