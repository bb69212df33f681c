/*
 * Turns a sprite or a flat colour into quads within the object's rectangle. Draw first settles
 * which part of the rectangle shows which part of the picture, then takes one of three routes:
 * triangles for a partial clockwise fill, nine slices for a stretched sprite with a border, or
 * else a single quad. The clockwise case is tested first, so a bordered sprite is not sliced while
 * partly filled that way.
 */
namespace Kelvaroshin.Engine.UI;

/// <summary>Draws a sprite, or a plain rectangle when it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether it adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Optional. Its <see cref="Material.Angle"/> turns a plain picture about the pivot.</summary>
    public Material? Material { get; init; }

    /// <summary>
    /// The turn comes before ToWorld, so it happens in local space, where the pivot is the origin.
    /// Only the single quad uses this.
    /// </summary>
    Matrix4x4 Placement =>
        Material is null
            ? Transform.ToWorld
            : Matrix4x4.CreateRotationZ(float.DegreesToRadians(Material.GetNumber(Material.Angle))) * Transform.ToWorld;

    internal override void Draw(List<Quad> quads, Color color, Rect clip)
    {
        var (area, piece) = (Owner.Rect.Area, Rect.Unit);
        if (FillAmount == 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        // A 100 × 100 sprite in a 200 × 100 area gives (2, 1): Contain keeps the middle half of
        // the area's width, Cover the middle half of the picture's height. Without a sprite it is
        // (1, 1) and neither changes anything.
        var stretch = area.Size / (Sprite?.Size ?? area.Size);
        var (least, most) = (MathF.Min(stretch.X, stretch.Y), MathF.Max(stretch.X, stretch.Y));
        if (Fit == ImageFit.Contain)
            area = area.Piece(Centred(new Vector2(least) / stretch));
        else if (Fit == ImageFit.Cover)
            piece = Centred(stretch / most);

        var isSliced = Fit == ImageFit.Stretch && Sprite is { Border: > 0 };
        var enlargement =
            isSliced ? 1
            : Fit == ImageFit.Contain ? least
            : most;
        // Counts whole halvings: 2 at a quarter size, 1 at 0.3, 0 at full size or above.
        var halvings = Math.Clamp((int)MathF.Floor(-MathF.Log2(enlargement)), 0, 4);
        var paint = new Paint(new(Sprite, halvings), color, clip, Glows);

        // Area and picture are both cut by this, so a partial fill reveals the image instead of
        // squeezing it.
        var filled = new Rect(Vector2.Zero, Fill == ImageFill.Upward ? new(1, FillAmount) : new(FillAmount, 1));
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
            DrawSector(quads, paint, area, piece);
        else if (isSliced)
            DrawSlices(quads, paint, area, area.Piece(filled));
        else
            quads.Add(Quad.Of(paint, Placement, area.Piece(filled), piece.Piece(filled)));
    }

    static Rect Centred(Vector2 size) => new((Vector2.One - size) / 2, (Vector2.One + size) / 2);

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    static Vector2 OnEdge(float turns)
    {
        // Sine goes to x, so 0 turns points up and the hand runs clockwise; 0.125 turns lands on
        // the corner (1, 1).
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return LayoutRect.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    void DrawSlices(List<Quad> quads, in Paint paint, Rect area, Rect visible)
    {
        // A rectangle too small for its border shrinks the border evenly, which keeps round corners round.
        var border = new Vector2(MathF.Min(Sprite!.Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var uvBorder = new Vector2(Sprite.Border) / Sprite.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            var slice = new Rect(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
            var piece = new Rect(new(uv[x].X, uv[y].Y), new(uv[x + 1].X, uv[y + 1].Y));
            var shown = slice.Intersect(visible);
            // Skipping empty slices also keeps the division by slice.Size below from dividing by
            // zero.
            if (shown.Size.X <= 0 || shown.Size.Y <= 0)
                continue;
            var fractions = new Rect((shown.Min - slice.Min) / slice.Size, (shown.Max - slice.Min) / slice.Size);
            quads.Add(Quad.Of(paint, Transform.ToWorld, shown, piece.Piece(fractions)));
        }
    }

    void DrawSector(List<Quad> quads, in Paint paint, Rect area, Rect piece)
    {
        // Steps of an eighth end a triangle on each corner passed, which longer steps could cut
        // off. The repeated end point folds the quad into a triangle.
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            var end = At(OnEdge(MathF.Min(from + 0.125f, FillAmount)));
            quads.Add(new(paint, At(LayoutRect.Centre), At(OnEdge(from)), end, end));
        }

        Corner At(Vector2 fraction) => Corner.Of(Transform.ToWorld, area.At(fraction), piece.At(fraction));
    }
}
