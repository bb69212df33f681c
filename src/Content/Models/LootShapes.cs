/*
 * Draws the equipment pick-ups, one public method for each shape, into the MeshBuilder it is
 * given. LootModel picks the method by item kind, enlarges the drawing, shades and builds it, and
 * keeps the mesh for the next pick-up of that kind. It sets a glow of 0.2 beforehand, so a method
 * that brightens a gem puts the glow back to 0.2 before it returns. Fronts face -z, which is where
 * buckles and gems sit.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>The equipment pick-ups, each drawn upright on the origin, facing -z.</summary>
static class LootShapes
{
    static readonly Color Leather = Color.Hex(0x9A5A32);
    static readonly Color DarkLeather = Color.Hex(0x6B3A22);
    static readonly Color Steel = Color.Hex(0xD3DBE6);
    static readonly Color Cloth = Color.Hex(0x21AEB0);
    static readonly Color Plume = Color.Hex(0xE8463C);
    static readonly Color Gem = Color.Hex(0x59E6FF);
    static readonly Color Gold = Color.Hex(0xF6C445);
    static readonly Color StringColor = Color.Hex(0xFFF6CF);

    /// <summary>A recurve bow held slantwise, so that its curve shows from any side.</summary>
    public static void Bow(MeshBuilder mesh) => mesh.Within(new(0, 0.42f, 0), Recurve, roll: 40);

    static void Recurve(MeshBuilder mesh)
    {
        const float half = 0.36f;
        const float middle = 0;
        // One buffer, refilled for each limb. It stands outside the loop because stack memory is
        // only given back when the method returns.
        Span<Vector3> limb = stackalloc Vector3[7];
        foreach (var side in (float[])[-1, 1])
        {
            for (var i = 0; i < limb.Length; i++)
            {
                // Runs from 0 at the grip to 1 at the tip. The bend is 0 at the grip, about 0.14
                // halfway and 0.014 at the tip, where the cubed term has taken back most of the
                // sine.
                var t = i / (limb.Length - 1f);
                // Bent back from the grip and curling forward again at the tip.
                var bend = 0.16f * MathF.Sin(t * MathF.PI * 0.8f) - 0.08f * t * t * t;
                limb[i] = new(-bend, middle + side * t * half, 0);
            }
            mesh.At(Vector3.Zero).Tube(limb, 5, (0.045f, 0.022f), Gold, Gold.Shaded(0.8f));
        }
        // The bend at t = 1, worked out again so that the string meets both tips. A change to the
        // curve above must be made here too.
        var tip = 0.16f * MathF.Sin(MathF.PI * 0.8f) - 0.08f;
        mesh.At(Vector3.Zero)
            .Tube([new(-0.01f, middle - 0.07f, 0), new(-0.01f, middle + 0.07f, 0)], 6, (0.045f, 0.045f), DarkLeather)
            .Tube([new(-tip, middle - half, 0), new(-tip, middle + half, 0)], 3, (0.012f, 0.012f), StringColor);
        mesh.Glowing(0.5f).At(new(-0.075f, middle, 0), pitch: -90, scale: new(0.045f, 0.035f, 0.045f)).Bead(5, Plume);
        mesh.Glowing(0.2f);
    }

    public static void Tunic(MeshBuilder mesh)
    {
        // Runs round from the middle of the hem, up the right side and down the left, with the dip
        // at (0, 0.5) as the neckline. The halves mirror each other, so move points in pairs.
        Vector2[] outline =
        [
            new(0, 0.02f),
            new(0.2f, 0),
            new(0.17f, 0.3f),
            new(0.24f, 0.5f),
            new(0.1f, 0.56f),
            new(0, 0.5f),
            new(-0.1f, 0.56f),
            new(-0.24f, 0.5f),
            new(-0.17f, 0.3f),
            new(-0.2f, 0),
        ];
        mesh.At(Vector3.Zero).Extrude(outline, 0.18f, Cloth, Cloth.Shaded(0.8f));
        // The belt is 0.22 deep round a body 0.18 deep, so it stands 0.02 proud at front and back;
        // the buckle is centred on its front face.
        mesh.Brick(new(0, 0.2f, 0), 0, new(0.38f, 0.07f, 0.22f), DarkLeather)
            .Brick(new(0, 0.19f, -0.11f), 0, new(0.08f, 0.09f, 0.03f), Gold, cut: false);
        foreach (var side in (float[])[-1, 1])
            mesh.At(new(side * 0.17f, 0.49f, 0), scale: new(0.1f, 0.07f, 0.12f)).Ball(6, Steel);
        mesh.Glowing(0.5f).At(new(0, 0.42f, -0.09f), pitch: -90, scale: new(0.04f, 0.03f, 0.04f)).Bead(5, Gem);
        mesh.Glowing(0.2f);
    }

    public static void Helmet(MeshBuilder mesh)
    {
        mesh.At(Vector3.Zero)
            .Lathe(8, Steel, (0.25f, 0.04f), (0.26f, 0.14f), (0.22f, 0.28f), (0.13f, 0.36f), (0, 0.39f))
            .Lathe(8, Gold, (0.28f, 0), (0.29f, 0.07f), (0.24f, 0.08f));
        mesh.Brick(new(0, 0.02f, -0.25f), 0, new(0.06f, 0.22f, 0.05f), Gold);
        // A crest from brow to nape, a red fin along the middle.
        mesh.At(new(0, 0.3f, 0), yaw: 90)
            .Extrude(
                [new(-0.2f, 0), new(-0.14f, 0.14f), new(0.04f, 0.2f), new(0.24f, 0.12f), new(0.2f, -0.06f)],
                0.06f,
                Plume
            );
    }

    public static void Boots(MeshBuilder mesh)
    {
        // Each boot's parts overlap so that no gap shows: the shaft starts at 0.06 inside a sole
        // 0.1 high, and the cuff at 0.33 below the shaft's top at 0.36.
        foreach (var side in (float[])[-1, 1])
            mesh.Within(
                new(side * 0.12f, 0, 0),
                boot =>
                    boot.Brick(new(0, 0, -0.04f), 0, new(0.15f, 0.1f, 0.3f), DarkLeather)
                        .Brick(new(0, 0.06f, 0.02f), 0, new(0.14f, 0.3f, 0.16f), Leather)
                        .Brick(new(0, 0.33f, 0.02f), 0, new(0.17f, 0.08f, 0.19f), Cloth)
                        .Brick(new(0, 0.14f, -0.07f), 0, new(0.15f, 0.04f, 0.03f), Gold, cut: false),
                yaw: side * 12
            );
    }

    public static void Gauntlet(MeshBuilder mesh)
    {
        mesh.At(Vector3.Zero)
            .Lathe(8, Leather, (0.13f, 0), (0.14f, 0.05f), (0.11f, 0.24f), (0, 0.24f))
            .Lathe(8, Gold, (0.145f, 0.02f), (0.15f, 0.07f), (0.13f, 0.08f))
            .Lathe(8, Gold, (0.12f, 0.19f), (0.125f, 0.23f), (0.11f, 0.24f));
        mesh.Brick(new(0, 0.23f, 0), 0, new(0.22f, 0.16f, 0.1f), Steel);
        for (var i = 0; i < 4; i++)
        {
            // Fingers stand at -0.075, -0.025, 0.025 and 0.075. Each is 0.042 wide in a step of
            // 0.05, which leaves a gap of 0.008, and the middle two are 0.04 longer.
            var x = -0.075f + i * 0.05f;
            mesh.Brick(new(x, 0.38f, 0), 0, new(0.042f, 0.1f + (i is 1 or 2 ? 0.04f : 0), 0.08f), Steel);
        }
        mesh.Brick(new(0.13f, 0.26f, 0), 0, new(0.045f, 0.13f, 0.07f), Steel, roll: -35);
        mesh.Glowing(0.5f).At(new(0, 0.31f, -0.055f), pitch: -90, scale: new(0.035f, 0.02f, 0.035f)).Bead(5, Gem);
        mesh.Glowing(0.2f);
    }

    public static void Ring(MeshBuilder mesh)
    {
        const int around = 12;
        // One point more than there are segments: the last falls on the first and closes the loop.
        // The join lies at the bottom, (0, 0.05), away from the stone.
        Span<Vector3> loop = stackalloc Vector3[around + 1];
        for (var i = 0; i <= around; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / around);
            loop[i] = new(sin * 0.17f, 0.22f - cos * 0.17f, 0);
        }
        mesh.At(Vector3.Zero).Tube(loop, 5, (0.04f, 0.04f), Gold);
        // The rings are in units of the scale, so the setting is 0.6 * 0.06 = 0.036 high and ends
        // at 0.436. The stone reaches down to 0.47 - 0.07 = 0.4 and so sits sunk in it.
        mesh.At(new(0, 0.4f, 0), scale: new(0.09f, 0.06f, 0.09f))
            .Lathe(6, Gold.Shaded(0.85f), (1, 0), (1, 0.6f), (0, 0.6f));
        mesh.Glowing(0.55f).At(new(0, 0.47f, 0), scale: new(0.085f, 0.07f, 0.085f)).Bead(6, Gem);
        mesh.Glowing(0.2f);
    }

    /// <summary>For what is not equipment: a little purse, tied at the neck.</summary>
    public static void Pouch(MeshBuilder mesh)
    {
        // The ball rests on the ground, 0.18 up with a half height of 0.18. The neck starts at
        // 0.34, just inside its top at 0.36, and its last ring dips by 0.02 to leave a hollow
        // mouth.
        mesh.At(new(0, 0.18f, 0), scale: new(0.2f, 0.18f, 0.2f))
            .Ball(6, Leather)
            .At(new(0, 0.34f, 0))
            .Lathe(6, DarkLeather, (0.07f, 0), (0.06f, 0.05f), (0.11f, 0.12f), (0, 0.1f));
    }
}
