namespace Kelvaroshin.Engine.Effects;

/// <summary>A strip through some points that always shows the camera its face, with a picture stretched along it.</summary>
public abstract class Ribbon(Sprite? sprite) : Visual
{
    public float Width { get; init; } = 0.1f;
    public Color Color { get; init; } = Color.White;

    /// <summary>Whether it adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>The part of the picture that is shown, as fractions of it. Its left edge is at the first point.</summary>
    public Rect Piece { get; set; } = Rect.Unit;

    private protected void Draw(DrawList frame, in Viewpoint view, ReadOnlySpan<Vector3> points)
    {
        var paint = new Paint(new(sprite), Color, Rect.Everywhere, Glows);
        (Corner Low, Corner High) last = default;
        for (var i = 0; points.Length > 1 && i < points.Length; i++)
        {
            var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var (side, along) = (view.Beside(heading) * Width / 2, (float)i / (points.Length - 1));
            var low = new Corner(points[i] - side, Piece.At(new(along, 0)));
            var high = new Corner(points[i] + side, Piece.At(new(along, 1)));
            if (i > 0)
                frame.EffectQuads.Add(new(paint, last.Low, low, high, last.High));
            last = (low, high);
        }
    }
}
