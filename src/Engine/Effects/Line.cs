namespace Kelvaroshin.Engine.Effects;

/// <summary>A ribbon through points that the game sets.</summary>
public sealed class Line(Sprite? sprite = null) : Ribbon(sprite)
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool IsInWorld { get; init; }

    private protected override void Draw(DrawList frame, in Viewpoint view)
    {
        Span<Vector3> points = stackalloc Vector3[Points.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = IsInWorld ? Points[i] : Transform.ToWorldPoint(Points[i]);
        Draw(frame, view, points);
    }
}
