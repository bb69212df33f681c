using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The pieces of scenery that only some rooms have: a carved tablet, a shrine, braziers and palms in planters, in the
/// dune ruins' stone unless another place gives its own.
/// </summary>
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
    public static void Tablet(
        MeshBuilder mesh,
        Obstacle tablet,
        string words,
        Color? stone = null,
        Color? trim = null,
        Color? slabFace = null
    )
    {
        var (stoneColor, trimColor, faceColor) = (stone ?? Stone, trim ?? Clay, slabFace ?? Face);
        var (foot, size) = (tablet.Foot, tablet.Size);
        mesh.Brick(foot, 0, new(size.X + 0.3f, 0.3f, size.Z + 0.3f), stoneColor.Shaded(0.92f));
        var slab = new Vector3(size.X, 0.16f, size.Z + 0.25f);
        // Its front edge rests on the plinth and a block under its back holds it up.
        var lift = 0.35f + slab.Z / 2 * MathF.Sin(float.DegreesToRadians(Lean));
        mesh.Brick(
            foot + new Vector3(0, 0.3f, 0.25f),
            0,
            new(size.X - 0.3f, lift + 0.02f - 0.3f, 0.5f),
            stoneColor.Shaded(0.97f)
        );
        mesh.Within(
            foot.AddToY(lift),
            face =>
            {
                face.Brick(new(0, -slab.Y, 0), 0, slab, faceColor);
                face.Brick(new(0, 0, -slab.Z / 2 + 0.06f), 0, new(slab.X, 0.05f, 0.12f), trimColor);
                face.Brick(new(0, 0, slab.Z / 2 - 0.06f), 0, new(slab.X, 0.05f, 0.12f), trimColor);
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
                trimColor
            );
    }

    /// <summary>
    /// A stepped dais with an altar and a floating gem of pale fire, a stele with a sun disc and two columns behind it,
    /// and two braziers at its front corners.
    /// </summary>
    public static void Shrine(
        MeshBuilder mesh,
        Obstacle shrine,
        Color? stone = null,
        Color? trim = null,
        Color? flame = null,
        Color? spirit = null
    )
    {
        var (stoneColor, trimColor, spiritColor) = (stone ?? Stone, trim ?? Clay, spirit ?? Spirit);
        var (foot, size) = (shrine.Foot, shrine.Size);
        for (var step = 0; step < 3; step++)
            mesh.Brick(
                foot.AddToY(step * 0.2f),
                0,
                new(size.X + 0.5f - step * 0.45f, 0.2f, size.Z + 0.5f - step * 0.45f),
                stoneColor.Shaded(0.92f + step * 0.03f)
            );
        var top = foot.AddToY(0.6f);
        var back = top.AddToZ(size.Z / 2 - 0.45f);
        mesh.Brick(back, 0, new(2.2f, 2.1f, 0.45f), stoneColor)
            .Brick(back.AddToY(2.1f), 0, new(2.5f, 0.2f, 0.6f), trimColor)
            .Brick(back + new Vector3(0, 2.3f, 0), 0, new(1.2f, 0.35f, 0.4f), stoneColor.Shaded(1.03f));
        var disc = back + new Vector3(0, 1.35f, -0.24f);
        mesh.At(disc, 0, -90).Lathe(12, trimColor, (0.5f, 0), (0.5f, 0.07f), (0.38f, 0.11f), (0, 0.11f));
        mesh.At(disc.AddToZ(-0.08f), 0, -90).Lathe(8, Palette.Brass, (0.2f, 0), (0.2f, 0.06f), (0, 0.09f));
        foreach (var side in (float[])[-1, 1])
            mesh.Column(back + new Vector3(side * 1.55f, 0, 0.05f), 2.3f, stoneColor.Shaded(1.04f), trimColor);

        var altar = top.AddToZ(-0.15f);
        mesh.Brick(altar, 0, new(1.4f, 0.75f, 0.95f), stoneColor.Shaded(1.02f))
            .Brick(altar.AddToY(0.75f), 0, new(1.6f, 0.14f, 1.1f), trimColor)
            .Brick(altar + new Vector3(0, 0.2f, -0.49f), 0, new(0.9f, 0.36f, 0.05f), Palette.Turquoise.Shaded(0.85f));
        mesh.At(altar.AddToY(0.89f)).Lathe(8, Palette.Brass, (0.22f, 0), (0.42f, 0.16f), (0.36f, 0.2f), (0, 0.1f));
        mesh.Glowing(1).At(altar.AddToY(1.45f), 30, scale: new(0.26f, 0.36f, 0.26f)).Bead(6, spiritColor).Glowing(0);

        foreach (var side in (float[])[-1, 1])
            Brazier(mesh, foot + new Vector3(side * (size.X / 2 + 0.05f), 0, -size.Z / 2 + 0.1f), stone, trim, flame);
    }

    /// <summary>A tall clay stand on a stone foot, with a bowl of fire on top.</summary>
    public static void Brazier(
        MeshBuilder mesh,
        Vector3 foot,
        Color? stone = null,
        Color? bowl = null,
        Color? flame = null
    )
    {
        var (stoneColor, trimColor, flameColor) = (stone ?? Stone, bowl ?? Clay, flame ?? Flame);
        mesh.Brick(foot, 0, new(0.5f, 0.2f, 0.5f), stoneColor.Shaded(0.9f))
            .At(foot.AddToY(0.2f))
            .Lathe(
                6,
                trimColor.Shaded(0.9f),
                (0.16f, 0),
                (0.1f, 0.1f),
                (0.07f, 1.1f),
                (0.28f, 1.25f),
                (0.25f, 1.36f),
                (0, 1.3f)
            )
            .Glowing(1)
            .At(foot.AddToY(1.5f))
            .Lathe(5, flameColor, (0.22f, 0), (0.1f, 0.35f), (0, 0.55f))
            .Glowing(0);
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
