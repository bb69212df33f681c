namespace Kelvaroshin.Content.Models;

/// <summary>The pieces of the reward chest, each drawn in its bone's own space.</summary>
static class ChestShapes
{
    const float W = ChestModel.Width;
    const float D = ChestModel.Depth;
    const float H = ChestModel.BodyHeight;
    const float Rise = ChestModel.LidRise;
    const int Facets = 5;

    static readonly Color Keyhole = Color.Hex(0x2A1A22);
    static readonly Color Treasure = Color.Hex(0xFFD45C);
    static readonly Color Hold = Color.Hex(0x3A2418);

    /// <summary>The box from the floor to the lid's hinge, with a heap of treasure inside that shows once it opens.</summary>
    public static void Body(MeshBuilder mesh, ChestLook look)
    {
        foreach (var x in (float[])[-1, 1])
        foreach (var z in (float[])[-1, 1])
        {
            mesh.Brick(
                new(x * (W / 2 - 0.1f), 0, z * (D / 2 - 0.1f)),
                0,
                new(0.2f, 0.09f, 0.2f),
                look.Trim,
                cut: false
            );
            mesh.Brick(new(x * W / 2, 0.08f, z * D / 2), 0, new(0.13f, H - 0.1f, 0.13f), look.Trim);
        }
        mesh.Brick(new(0, 0.07f, 0), 0, new(W + 0.05f, 0.1f, D + 0.05f), look.Band);
        mesh.Brick(new(0, 0.17f, 0), 0, new(W, 0.19f, D), look.Wood);
        mesh.Brick(new(0, 0.36f, 0), 0, new(W - 0.02f, 0.17f, D - 0.02f), look.Wood.Shaded(0.9f));
        mesh.Brick(new(0, H - 0.06f, 0), 0, new(W + 0.03f, 0.07f, D + 0.03f), look.Trim);
        foreach (var x in (float[])[-0.33f, 0.33f])
            mesh.Brick(new(x, 0.08f, 0), 0, new(0.13f, H - 0.09f, D + 0.025f), look.Band);

        // The lock, on the front that faces the entrance.
        mesh.Brick(new(0, 0.16f, -D / 2 - 0.025f), 0, new(0.26f, 0.24f, 0.06f), look.Trim)
            .Brick(new(0, 0.2f, -D / 2 - 0.06f), 0, new(0.05f, 0.1f, 0.02f), Keyhole, cut: false);

        // Inside, a dark hold heaped with gold, which shows once the lid is up.
        mesh.Slab(new(0, H + 0.012f, 0), 0, new(W - 0.16f, D - 0.16f), Hold);
        mesh.Glowing(0.4f)
            .Jittered(
                0.025f,
                heap =>
                    heap.At(new(0, H, 0), scale: new(W * 0.4f, 1, D * 0.36f))
                        .Lathe(7, Treasure, (1, 0), (0.75f, 0.08f), (0.4f, 0.15f), (0, 0.19f))
            );
        foreach (var (x, z, tilt) in (ReadOnlySpan<(float, float, float)>)[(-0.28f, -0.1f, 30), (0.22f, 0.08f, -40)])
            mesh.At(new(x, H + 0.1f, z), pitch: tilt, roll: tilt / 2)
                .Lathe(6, Treasure.Shaded(1.08f), (0.08f, -0.015f), (0.08f, 0.015f), (0, 0.015f));
        mesh.Glowing(look.Glow);
    }

    /// <summary>The rounded lid, hung from its back edge at the origin and reaching forward along -z.</summary>
    public static void Lid(MeshBuilder mesh, ChestLook look)
    {
        mesh.At(Vector3.Zero, yaw: 90).Extrude(Arc(0), W - 0.03f, look.Wood.Shaded(1.06f), look.Wood.Shaded(0.8f));
        foreach (var x in (float[])[-0.33f, 0.33f])
            mesh.At(new(x, 0, 0), yaw: 90).Extrude(Strap(), 0.13f, look.Band);
        if (look.Trimmed)
            foreach (var x in (float[])[-W / 2, W / 2])
                mesh.At(new(x, 0, 0), yaw: 90).Extrude(Strap(), 0.06f, look.Trim);

        mesh.Brick(new(0, -0.02f, -D + 0.03f), 0, new(W + 0.02f, 0.07f, 0.07f), look.Trim)
            .Brick(new(0, -0.17f, -D - 0.025f), 0, new(0.16f, 0.22f, 0.05f), look.Trim);
        if (look.Gem is { } gem)
        {
            mesh.Glowing(0.45f)
                .At(new(0, -0.06f, -D - 0.05f), pitch: -90, scale: new(0.055f, 0.035f, 0.055f))
                .Bead(6, gem);
            if (look.Glow > 0.1f)
                mesh.At(new(0, Rise + 0.02f, -D / 2), scale: new(0.1f, 0.07f, 0.1f)).Bead(6, gem);
        }
        mesh.Glowing(look.Glow);
    }

    /// <summary>A band over the lid's curve, standing a little proud of the wood.</summary>
    static Vector2[] Strap() => [.. Arc(0.035f), .. Arc(-0.01f).Reverse()];

    /// <summary>
    /// The lid's half-round outline from its back edge over the top to its front, grown outward by an amount, in the
    /// plane that the lid's ends lie in once turned a quarter about y: x runs forward, y up.
    /// </summary>
    static Vector2[] Arc(float grow)
    {
        var points = new Vector2[Facets + 1];
        for (var i = 0; i <= Facets; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / Facets);
            points[i] = new(D / 2 - (D / 2 + grow) * cos, (Rise + grow) * sin);
        }
        return points;
    }
}
