using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>The paving of the dune room: pale, worn, and quiet enough that danger stands out on it.</summary>
static class DuneFloorModel
{
    public static readonly Color Paving = Color.Hex(0xF1D7A8);
    static readonly Color Grout = Color.Hex(0xE0C08C);

    static readonly Color Sand = Color.Hex(0xF6D8A2);

    /// <summary>The bed that the slabs are laid in, with sand blown over it where slabs are missing.</summary>
    public static Mesh Bed(RoomPlan plan)
    {
        var half = new Vector2(plan.HalfWidth + 0.1f, plan.HalfDepth + 0.1f);
        return Heightfield.Build(
            -half,
            half,
            0.7f,
            _ => -0.05f,
            (point, _) => Color.Lerp(Grout, Sand, Math.Clamp((Wear(point.xz()) - 0.64f) * 10, 0, 1))
        );
    }

    public static void Build(MeshBuilder mesh, RoomPlan plan)
    {
        var rng = new Rng(11);
        var (halfWidth, halfDepth) = (plan.HalfWidth, plan.HalfDepth);

        // Courses of slabs across the room, each of a few random lengths, as a mason would lay them.
        for (var z = -halfDepth; z < halfDepth - 0.01f; z++)
        {
            var x = -halfWidth;
            while (x < halfWidth - 0.01f)
            {
                var length = MathF.Min(rng.Whole(2, 5) * 0.5f, halfWidth - x);
                var middle = new Vector3(x + length / 2, 0, z + 0.5f);
                x += length;
                if (IsWornAway(middle))
                    continue;
                var tint = Color
                    .Lerp(Paving, Palette.Terracotta, rng.Between(0, 0.07f))
                    .Shaded(rng.Between(0.97f, 1.02f));
                var sink = rng.Between(0, 0.025f);
                mesh.Slab(middle with { Y = -sink }, rng.Between(-1.2f, 1.2f), new(length - 0.08f, 0.92f), tint);
            }
        }
        if (plan.Medallion)
            Medallion(mesh);
    }

    /// <summary>A few slabs have gone, and sand has blown into the gaps.</summary>
    static bool IsWornAway(Vector3 middle) => Wear(middle.xz()) > 0.72f;

    static float Wear(Vector2 at) => Noise.Perlin(at.X * 0.45f + 3, at.Y * 0.45f - 7);

    /// <summary>A faded ring of inlaid stone in the middle of the floor.</summary>
    static void Medallion(MeshBuilder mesh)
    {
        var ring = Color.Lerp(Paving, Palette.Terracotta, 0.28f);
        mesh.At(new(0, 0.002f, 0.6f))
            .Lathe(24, ring, (1.75f, 0), (1.75f, 0.012f), (1.5f, 0.012f), (1.5f, 0))
            .Lathe(24, ring.Shaded(1.02f), (0.55f, 0), (0.55f, 0.012f), (0.35f, 0.012f), (0.35f, 0));
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            mesh.At(new(sin * 1.02f, 0.002f, 0.6f + cos * 1.02f), i * 45 + 45)
                .BevelledBox(new(0.22f, 0.012f, 0.22f), 0.03f, ring);
        }
    }
}
