using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// A pool standing on a room's floor: a low kerb round still water, which the place colours. Its rim stays under
/// the height of a shot, so that arrows are seen to fly over it.
/// </summary>
static class WaterModel
{
    public const float RimHeight = 0.32f;
    const float RimWidth = 0.3f;

    /// <param name="shallow">The water along the rim, where the floor of the pool shows through.</param>
    /// <param name="deep">The water in the middle.</param>
    public static void Pool(MeshBuilder mesh, Rng rng, Obstacle pool, Color rim, Color shallow, Color deep)
    {
        var (foot, size) = (pool.Foot, pool.Size);
        var half = size.xz() / 2;
        // The kerb, as blocks of a few lengths round the four sides.
        foreach (var side in (float[])[-1, 1])
        {
            Kerb(mesh, rng, foot + new Vector3(0, 0, side * (half.Y - RimWidth / 2)), Vector3.UnitX, size.X, rim);
            Kerb(
                mesh,
                rng,
                foot + new Vector3(side * (half.X - RimWidth / 2), 0, 0),
                Vector3.UnitZ,
                size.Z - 2 * RimWidth,
                rim
            );
        }
        var inner = size.xz() - new Vector2(2 * RimWidth);
        var surface = foot.AddToY(RimHeight - 0.1f);
        // Deeper toward the middle, in bands that narrow pools keep in proportion.
        var narrow = MathF.Min(inner.X, inner.Y);
        mesh.Slab(surface, 0, inner, shallow);
        mesh.Slab(
            surface.AddToY(0.005f),
            0,
            inner - new Vector2(MathF.Min(0.5f, 0.3f * narrow)),
            Color.Lerp(shallow, deep, 0.55f)
        );
        mesh.Slab(surface.AddToY(0.01f), 0, inner - new Vector2(MathF.Min(1.1f, 0.6f * narrow)), deep);
        // Long pale glints where the sky lies on the still water, along its longer side.
        var alongX = inner.X >= inner.Y;
        var (length, width) = alongX ? (inner.X, inner.Y) : (inner.Y, inner.X);
        for (var i = 0; i < (int)(inner.X * inner.Y / 3) + 1; i++)
        {
            var glint = rng.Between(0.3f, 0.55f) * MathF.Min(length, 1.6f);
            var (on, across) = (rng.Between(-0.5f, 0.5f) * (length - glint), rng.Between(-0.3f, 0.3f) * width);
            var at = alongX ? new Vector3(on, 0.015f, across) : new Vector3(across, 0.015f, on);
            var yaw = (alongX ? 0 : 90) + rng.Between(-8, 8);
            mesh.Slab(surface + at, yaw, new(glint, 0.05f), shallow.Shaded(1.25f));
        }
    }

    static void Kerb(MeshBuilder mesh, Rng rng, Vector3 middle, Vector3 along, float length, Color rim)
    {
        var yaw = along.X != 0 ? 0 : 90;
        var start = -length / 2;
        while (start < length / 2 - 0.05f)
        {
            var end = MathF.Min(start + rng.Between(0.8f, 1.4f), length / 2);
            mesh.Brick(
                middle + along * (start + end) / 2,
                yaw,
                new(end - start - 0.03f, RimHeight + rng.Between(-0.03f, 0.02f), RimWidth),
                rim.Shaded(rng.Between(0.93f, 1.05f))
            );
            start = end;
        }
    }
}
