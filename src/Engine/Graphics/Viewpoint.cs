namespace Kelvaroshin.Engine.Graphics;

/// <summary>Where the camera is and how it is turned, read once for a frame.</summary>
readonly record struct Viewpoint(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static Viewpoint Of(Transform camera) => new(camera.Position, camera.Right, camera.Up, camera.Forward);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The direction that is square both to a line and to the view of it.</summary>
    public Vector3 Beside(Vector3 line) => Vector3.Cross(Forward, line).Unit();
}
