using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>The pieces of scenery that only some dune rooms have: a carved tablet, a shrine and palms in planters.</summary>
static class DuneFeatures
{
    static readonly Color Stone = DuneWallsModel.Sandstone;
    static readonly Color Clay = DuneWallsModel.Clay;
    static readonly Color Face = Color.Hex(0xF6E2BC);
    static readonly Color Letters = Color.Hex(0x6A2E1C);
    static readonly Color Flame = Color.Hex(0xFFB23C);
    static readonly Color Spirit = Color.Hex(0x5FF0E0);

    /// <summary>How far the tablet's face leans back from flat: it faces the run's camera, 55 degrees above.</summary>
    const float Lean = 35;

    /// <summary>A stone lectern on a plinth, its slanted face carved with one line of words.</summary>
    public static void Tablet(MeshBuilder mesh, Obstacle tablet, string words)
    {
        var (foot, size) = (tablet.Foot, tablet.Size);
        mesh.Brick(foot, 0, new(size.X + 0.3f, 0.3f, size.Z + 0.3f), Stone.Shaded(0.92f));
        var slab = new Vector3(size.X, 0.16f, size.Z + 0.25f);
        // Its front edge rests on the plinth and a block under its back holds it up.
        var lift = 0.35f + slab.Z / 2 * MathF.Sin(float.DegreesToRadians(Lean));
        mesh.Brick(
            foot + new Vector3(0, 0.3f, 0.25f),
            0,
            new(size.X - 0.3f, lift + 0.02f - 0.3f, 0.5f),
            Stone.Shaded(0.97f)
        );
        mesh.Within(
            foot.AddToY(lift),
            face =>
            {
                face.Brick(new(0, -slab.Y, 0), 0, slab, Face);
                face.Brick(new(0, 0, -slab.Z / 2 + 0.06f), 0, new(slab.X, 0.05f, 0.12f), Clay);
                face.Brick(new(0, 0, slab.Z / 2 - 0.06f), 0, new(slab.X, 0.05f, 0.12f), Clay);
                var height = MathF.Min(0.5f, (slab.X - 0.5f) / Inscription.WidthOf(words));
                Inscription.Carve(face, words, height, 0.025f, Letters);
            },
            pitch: -Lean
        );
        foreach (var side in (float[])[-1, 1])
            mesh.Brick(
                foot + new Vector3(side * (size.X / 2 + 0.12f), 0.3f, 0),
                0,
                new(0.24f, lift + 0.1f, 0.5f),
                Clay
            );
    }

    /// <summary>A stepped dais with an altar and a bowl of pale fire, between two braziers.</summary>
    public static void Shrine(MeshBuilder mesh, Obstacle shrine)
    {
        var (foot, size) = (shrine.Foot, shrine.Size);
        mesh.Brick(foot, 0, new(size.X + 0.4f, 0.22f, size.Z + 0.4f), Stone.Shaded(0.93f))
            .Brick(foot.AddToY(0.22f), 0, new(size.X - 0.2f, 0.22f, size.Z - 0.2f), Stone.Shaded(0.98f))
            .Brick(foot.AddToY(0.44f), 0, new(1.5f, 0.7f, 1), Stone)
            .Brick(foot.AddToY(1.1f), 0, new(1.7f, 0.14f, 1.15f), Clay)
            .Brick(foot + new Vector3(0, 0.55f, -0.52f), 0, new(0.9f, 0.4f, 0.06f), Palette.Turquoise.Shaded(0.85f));
        mesh.At(foot.AddToY(1.24f))
            .Lathe(8, Palette.Brass, (0.22f, 0), (0.4f, 0.18f), (0.34f, 0.22f), (0, 0.12f))
            .Glowing(1)
            .At(foot.AddToY(1.36f))
            .Lathe(6, Spirit, (0.28f, 0), (0.14f, 0.35f), (0, 0.62f))
            .Glowing(0);
        foreach (var side in (float[])[-1, 1])
        {
            var stand = foot + new Vector3(side * (size.X / 2 - 0.25f), 0.44f, -size.Z / 2 + 0.35f);
            mesh.At(stand)
                .Lathe(
                    6,
                    Clay.Shaded(0.9f),
                    (0.16f, 0),
                    (0.1f, 0.1f),
                    (0.07f, 0.8f),
                    (0.25f, 0.95f),
                    (0.22f, 1.05f),
                    (0, 1)
                )
                .Glowing(1)
                .At(stand.AddToY(1))
                .Lathe(5, Flame, (0.19f, 0), (0.08f, 0.3f), (0, 0.45f))
                .Glowing(0);
        }
    }

    public static void Planter(MeshBuilder mesh, Obstacle planter)
    {
        var (foot, size) = (planter.Foot, planter.Size);
        var r = size.X / 2;
        mesh.At(foot)
            .Lathe(
                8,
                Clay,
                (r * 0.75f, 0),
                (r, size.Y * 0.55f),
                (r * 0.95f, size.Y),
                (r * 0.8f, size.Y),
                (0, size.Y * 0.85f)
            );
        mesh.Brick(foot.AddToY(size.Y * 0.35f), 45, new(r * 1.5f, 0.1f, r * 1.5f), Palette.Brass, cut: false);
        mesh.PalmTree(foot.AddToY(size.Y * 0.8f), 3, foot.X > 0 ? -30 : 30);
    }
}
