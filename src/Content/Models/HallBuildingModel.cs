namespace Kelvaroshin.Content.Models;

/// <summary>
/// The hall's buildings, each facing -z with its foot at the origin, and each with a shape that says its trade: the
/// forge's chimney and glowing mouth, the wardrobe's open doors and dressed stand, the shop's striped awning and
/// coin sacks, and the energy shrine's great crystal.
/// </summary>
static class HallBuildingModel
{
    static readonly Color Stone = Color.Hex(0xF7E6C4);
    static readonly Color DarkStone = Color.Hex(0xC9B08E);
    static readonly Color Wood = Color.Hex(0x9A5B34);
    static readonly Color DarkWood = Color.Hex(0x6E3A24);
    static readonly Color Ember = Color.Hex(0xFF8A2A);
    static readonly Color Iron = Color.Hex(0x5E5A70);
    static readonly Color Crystal = Color.Hex(0x6FF0FF);
    static readonly Color Cloth = Color.Hex(0xFF6F8E);

    public static Mesh Forge()
    {
        var mesh = new MeshBuilder();
        mesh.BevelledBox(new(3.2f, 0.25f, 2.6f), 0.06f, DarkStone);
        // The furnace: a squat dome of stone with a glowing mouth and a tall chimney.
        mesh.At(new(0, 0.25f, 0.3f))
            .Lathe(9, Color.Hex(0xD98C5F), (1.2f, 0), (1.25f, 0.7f), (1.05f, 1.4f), (0.6f, 1.9f), (0, 2.0f));
        mesh.At(new(0, 0.75f, -0.98f))
            .Glowing(1)
            .Oval(new(0.5f, 0.45f), 0.1f, 8, Ember)
            .Glowing(0)
            .At(new(0, 0.75f, -0.93f))
            .Oval(new(0.62f, 0.56f), 0.08f, 8, Iron);
        mesh.At(new(0.45f, 1.8f, 0.6f))
            .Lathe(6, Color.Hex(0xB86B47), (0.32f, 0), (0.28f, 1.6f), (0.36f, 1.7f), (0.36f, 1.9f), (0.25f, 1.9f));
        // The anvil in front, on its stump.
        mesh.At(new(-1.0f, 0.25f, -1.0f)).Lathe(7, DarkWood, (0.3f, 0), (0.28f, 0.45f), (0, 0.45f));
        mesh.At(new(-1.0f, 0.7f, -1.0f), yaw: 20)
            .BevelledBox(new(0.35f, 0.2f, 0.28f), 0.04f, Iron)
            .At(new(-1.0f, 0.9f, -1.0f), yaw: 20)
            .BevelledBox(new(0.7f, 0.18f, 0.3f), 0.05f, Iron.Shaded(1.15f));
        // A rack of tools on the side.
        for (var i = 0; i < 3; i++)
            mesh.At(new(1.35f, 0.25f, -0.6f + i * 0.35f), roll: -8)
                .Tube([Vector3.Zero, new(0, 1.1f, 0)], 4, (0.04f, 0.04f), Wood)
                .At(new(1.33f, 1.35f, -0.6f + i * 0.35f))
                .BevelledBox(new(0.18f, 0.22f, 0.12f), 0.03f, Iron);
        return mesh.Build();
    }

    public static Mesh Wardrobe()
    {
        var mesh = new MeshBuilder();
        mesh.BevelledBox(new(3.2f, 0.25f, 2.4f), 0.06f, DarkStone);
        // A tall wardrobe with a rounded crown, its doors swung open on hanging clothes.
        mesh.At(new(0.35f, 0.25f, 0.4f)).BevelledBox(new(1.9f, 2.5f, 0.9f), 0.08f, Wood);
        mesh.At(new(0.35f, 2.75f, 0.4f)).BevelledBox(new(2.1f, 0.22f, 1.0f), 0.06f, DarkWood);
        mesh.At(new(0.35f, 3.0f, 0.4f)).Oval(new(0.6f, 0.35f), 0.3f, 8, Palette.Brass);
        mesh.At(new(0.35f, 0.4f, -0.06f)).BevelledBox(new(1.7f, 2.2f, 0.05f), 0.02f, DarkWood.Shaded(0.7f));
        foreach (var (side, yaw) in ((float, float)[])[(-1, -60), (1, 60)])
            mesh.At(new(0.35f + side * 0.95f, 0.3f, -0.05f), yaw: yaw)
                .Brick(new(side * 0.45f, 0, 0), 0, new(0.9f, 2.4f, 0.08f), Wood.Shaded(1.1f));
        Color[] clothes = [Palette.Turquoise, Cloth, Palette.Brass, Color.Hex(0x7C5CC9)];
        for (var i = 0; i < clothes.Length; i++)
            mesh.At(new(-0.3f + i * 0.42f, 1.0f, 0.0f))
                .Lathe(5, clothes[i], (0.12f, 0), (0.2f, 0.6f), (0.14f, 1.1f), (0.04f, 1.2f), (0, 1.2f));
        // A dressed stand beside it: a helmet on a chest piece on a post.
        var stand = new Vector3(-1.1f, 0.25f, -0.5f);
        mesh.At(stand).Lathe(6, DarkWood, (0.3f, 0), (0.3f, 0.06f), (0.05f, 0.08f));
        mesh.At(stand).Tube([Vector3.Zero, new(0, 1.0f, 0)], 4, (0.04f, 0.04f), Wood);
        mesh.At(stand.AddToY(0.9f))
            .Lathe(8, Palette.Turquoise, (0.26f, 0), (0.3f, 0.35f), (0.32f, 0.55f), (0.16f, 0.7f), (0, 0.72f));
        mesh.At(stand.AddToY(1.72f))
            .Lathe(8, Palette.Brass, (0.24f, 0), (0.25f, 0.16f), (0.18f, 0.32f), (0.04f, 0.4f), (0, 0.4f));
        return mesh.Build();
    }

    public static Mesh Stall()
    {
        var mesh = new MeshBuilder();
        mesh.BevelledBox(new(3.2f, 0.25f, 2.4f), 0.06f, DarkStone);
        // A counter of planks under a striped awning on four posts.
        mesh.At(new(0, 0.25f, -0.3f)).BevelledBox(new(2.6f, 0.9f, 0.8f), 0.05f, Wood);
        mesh.At(new(0, 1.15f, -0.3f)).BevelledBox(new(2.8f, 0.1f, 0.95f), 0.03f, DarkWood);
        foreach (var x in (float[])[-1.35f, 1.35f])
        foreach (var z in (float[])[-0.75f, 0.8f])
            mesh.At(new(x, 0.25f, z)).Tube([Vector3.Zero, new(0, 2.2f, 0)], 5, (0.07f, 0.06f), DarkWood);
        for (var i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? Cloth : Palette.Cream;
            var x = -1.25f + i * 0.5f;
            mesh.At(new(x, 2.45f, 0.1f), pitch: 18).Brick(Vector3.Zero, 0, new(0.5f, 0.08f, 2.1f), color);
            // A scalloped edge hangs over the front.
            mesh.At(new(x, 2.12f, -0.93f)).Oval(new(0.25f, 0.18f), 0.04f, 6, color);
        }
        // Wares: coins heaped on the counter, sacks and a chest by it.
        for (var i = 0; i < 5; i++)
            mesh.At(new(-0.8f + i * 0.1f, 1.25f + i * 0.05f, -0.35f + (i % 2) * 0.1f))
                .Lathe(8, Palette.Brass, (0.16f, 0), (0.16f, 0.05f), (0, 0.05f));
        mesh.At(new(0.5f, 1.25f, -0.4f)).Lathe(6, Palette.Rose, (0.14f, 0), (0.2f, 0.18f), (0, 0.4f));
        mesh.At(new(0.9f, 1.25f, -0.3f)).Lathe(6, Crystal, (0.12f, 0), (0.16f, 0.15f), (0, 0.35f));
        foreach (var (x, z) in ((float, float)[])[(-1.7f, -0.9f), (1.75f, -0.6f)])
            mesh.At(new(x, 0.25f, z))
                .Lathe(7, Color.Hex(0xC99A63), (0.3f, 0), (0.36f, 0.3f), (0.24f, 0.6f), (0.12f, 0.7f), (0.16f, 0.78f))
                .At(new(x, 0.95f, z))
                .Lathe(6, Palette.Brass, (0.1f, 0), (0.08f, 0.08f), (0, 0.08f));
        return mesh.Build();
    }

    public static Mesh EnergyShrine()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(8, DarkStone, (1.5f, 0), (1.5f, 0.2f), (1.25f, 0.25f), (0, 0.25f));
        mesh.At(new(0, 0.25f, 0)).Lathe(8, Stone, (0.9f, 0), (0.8f, 0.5f), (0.55f, 0.65f), (0.7f, 0.8f), (0, 0.8f));
        mesh.At(new(0, 1.0f, 0)).Lathe(8, Palette.Brass, (0.75f, 0), (0.8f, 0.12f), (0.5f, 0.16f), (0, 0.16f));
        // The crystal: a tall glowing spindle with smaller shards round it.
        mesh.Glowing(0.85f)
            .At(new(0, 1.05f, 0))
            .Lathe(6, Crystal, (0.1f, 0), (0.45f, 0.5f), (0.4f, 1.3f), (0, 1.9f))
            .Glowing(0.7f);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2 + 0.4f);
            mesh.At(new(sin * 0.55f, 1.1f, cos * 0.55f), yaw: i * 90, pitch: 25)
                .Lathe(5, Crystal.Shaded(0.85f), (0.05f, 0), (0.15f, 0.2f), (0, 0.6f));
        }
        mesh.Glowing(0);
        // Four brass posts carry a ring round it.
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2 + MathF.PI / 4);
            mesh.At(new(sin * 1.15f, 0.2f, cos * 1.15f))
                .Lathe(5, Palette.Brass.Shaded(0.85f), (0.08f, 0), (0.06f, 2.2f), (0.12f, 2.3f), (0, 2.4f));
        }
        return mesh.Build();
    }

    /// <summary>The gate's arch; its leaves hang from <see cref="GateHinge"/> on either side.</summary>
    public static Mesh GateArch()
    {
        var mesh = new MeshBuilder();
        mesh.BevelledBox(new(4.4f, 0.3f, 1.6f), 0.06f, DarkStone);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.At(new(side * 1.65f, 0.3f, 0)).BevelledBox(new(0.8f, 3.4f, 1.1f), 0.08f, Stone);
            mesh.At(new(side * 1.65f, 3.7f, 0))
                .Lathe(8, Palette.Turquoise, (0.35f, 0), (0.5f, 0.3f), (0.38f, 0.6f), (0.06f, 0.95f))
                .Lathe(6, Palette.Brass, (0.06f, 0.95f), (0.12f, 1.05f), (0, 1.35f));
            mesh.At(new(side * 1.65f, 1.2f, -0.56f)).BevelledBox(new(0.6f, 0.1f, 0.04f), 0.02f, Palette.Turquoise);
        }
        mesh.At(new(0, 3.3f, 0)).BevelledBox(new(4.1f, 0.45f, 1.2f), 0.08f, Stone);
        mesh.At(new(0, 3.75f, 0)).BevelledBox(new(3.0f, 0.35f, 1.0f), 0.08f, Palette.Turquoise);
        mesh.At(new(0, 4.0f, -0.6f)).Oval(new(0.5f, 0.5f), 0.12f, 8, Palette.Brass);
        mesh.At(new(0, 4.0f, -0.68f)).Glowing(0.5f).Oval(new(0.28f, 0.28f), 0.04f, 6, Crystal).Glowing(0);
        return mesh.Build();
    }

    /// <summary>Where a leaf of the gate hangs, on the side of the arch that <paramref name="side"/> names.</summary>
    public static Vector3 GateHinge(float side) => new(side * 1.25f, 0.3f, 0);
}
