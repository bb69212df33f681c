namespace Kelvaroshin.Engine.Graphics;

/// <summary>Where the camera is, how it is turned and how much it shows, read once for a frame.</summary>
/// <param name="PixelsPerUnit">How many pixels a unit spans one unit in front of the camera, or anywhere if it is orthographic.</param>
readonly record struct Viewpoint(
    Vector3 Eye,
    Vector3 Right,
    Vector3 Up,
    Vector3 Forward,
    float PixelsPerUnit,
    bool IsOrthographic
)
{
    public static Viewpoint Of(Camera camera)
    {
        var at = camera.Transform;
        return new(at.Position, at.Right, at.Up, at.Forward, camera.PixelsPerUnitAt(1), camera.IsOrthographic);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How many pixels a unit spans at a point in front of the camera.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        IsOrthographic ? PixelsPerUnit : PixelsPerUnit / MathF.Max(DepthOf(point), 1e-3f);

    /// <summary>The direction that is square both to a line and to the view of it.</summary>
    public Vector3 Beside(Vector3 line) => Vector3.Cross(Forward, line).Unit();
}
