namespace Kelvaroshin.Engine.Graphics;

/// <param name="Uv">The place in the picture, from (0, 0) at its bottom left to (1, 1).</param>
public readonly record struct Corner(Vector3 Position, Vector2 Uv)
{
    public static Corner Of(in Matrix4x4 toWorld, Vector2 local, Vector2 uv) =>
        new(Vector3.Transform(new Vector3(local, 0), toWorld), uv);
}
