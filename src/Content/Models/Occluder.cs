namespace Kelvaroshin.Content.Models;

/// <summary>
/// Something upright that darkens the ground and the walls next to it: a box standing on the floor, seen from above
/// as a rectangle.
/// </summary>
readonly record struct Occluder(Vector2 Min, Vector2 Max, float Height)
{
    public static Occluder Around(Vector3 foot, Vector3 size) =>
        new(foot.xz() - size.xz() / 2, foot.xz() + size.xz() / 2, size.Y);

    /// <summary>How much light a point keeps, from 1 far away to 1 - strength at the foot.</summary>
    public float LightAt(Vector3 point, float strength = 0.38f, float reach = 0.42f)
    {
        var outside = Vector2.Max(Vector2.Max(Min - point.xz(), point.xz() - Max), Vector2.Zero).Length();
        var low = Math.Clamp(1 - point.Y / MathF.Min(Height, 1.6f), 0, 1);
        return 1 - strength * low * low * MathF.Exp(-outside / reach);
    }

    /// <summary>The light that a point keeps among several.</summary>
    public static float LightAmong(ReadOnlySpan<Occluder> occluders, Vector3 point)
    {
        var light = 1f;
        foreach (var occluder in occluders)
            light *= occluder.LightAt(point);
        return light;
    }
}
