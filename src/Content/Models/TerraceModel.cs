namespace Kelvaroshin.Content.Models;

/// <summary>The temple's terrace on its floating rock.</summary>
static class TerraceModel
{
    static readonly Color Stone = Color.Hex(0xF7E6C4);
    static readonly Color Water = Color.Hex(0x7FE6F2);

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(9, Color.Hex(0xB9806E), (0, -12), (2, -9.5f), (2.7f, -7), (4.7f, -5), (5.2f, -2.8f), (6.2f, -1.3f))
            .Lathe(16, Stone.Shaded(0.92f), (6.1f, -1.4f), (6.5f, -1.1f), (6.5f, -0.7f))
            .Lathe(16, Palette.Turquoise, (6.5f, -0.7f), (6.5f, -0.3f))
            .Lathe(16, Stone, (6.5f, -0.3f), (6.75f, -0.2f), (6.75f, 0.2f), (6.3f, 0.2f), (6.3f, 0), (4.3f, 0))
            .Lathe(16, Palette.Turquoise, (4.3f, 0), (3.9f, 0))
            .Lathe(16, Stone.Shaded(0.95f), (3.9f, 0), (2.7f, 0))
            .Lathe(16, Palette.Brass, (2.7f, 0), (2.55f, 0))
            .Lathe(16, Stone, (2.55f, 0), (0, 0));
        Fountain(mesh);
        for (var i = 0; i < 16; i++)
            mesh.At(OnRing(i / 16f, 3.3f), yaw: 45 - i * 22.5f)
                .BevelledBox(new(0.42f, 0.03f, 0.42f), 0.02f, Palette.Turquoise);
        for (var i = 0; i < 6; i++)
        {
            var foot = OnRing(0.03f + i * 0.088f, 5.5f);
            mesh.Column(foot, 3.4f, Stone, Palette.Brass);
            mesh.At(foot.AddToY(3.55f))
                .Lathe(8, Palette.Turquoise, (0.35f, 0), (0.52f, 0.3f), (0.4f, 0.62f), (0.07f, 0.95f))
                .Lathe(6, Palette.Brass, (0.07f, 0.95f), (0.13f, 1.05f), (0, 1.4f));
        }
        foreach (var turn in (float[])[0.62f, 0.88f])
        {
            mesh.At(OnRing(turn, 5.3f))
                .Lathe(8, Palette.Terracotta, (0.4f, 0), (0.65f, 0.5f), (0.55f, 0.7f), (0, 0.6f));
            mesh.PalmTree(OnRing(turn, 5.3f).AddToY(0.5f), 2.6f, 90 - turn * 360);
        }
        return mesh.Build();
    }

    public static Mesh Clouds()
    {
        var (mesh, rng) = (new MeshBuilder(), new Rng(7));
        Vector3[] banks =
        [
            new(-7, -7, -3),
            new(7, -8, -2),
            new(-3, -11, -5),
            new(4.5f, -12, -6),
            new(-7, -5, 16),
            new(7.5f, -6, 19),
        ];
        foreach (var bank in banks)
        {
            for (var i = -3; i <= 3; i++)
            {
                var radius = 2 - 0.35f * Math.Abs(i) + rng.Between(-0.2f, 0.2f);
                var centre = bank + new Vector3(i * 1.25f, 0, rng.Between(-1, 1));
                mesh.At(centre, rng.Between(0, 90), scale: new Vector3(radius).MultY(0.7f))
                    .Ball(9, Color.Hex(0xFFF4F0));
            }
        }
        return mesh.Build();
    }

    static Vector3 OnRing(float turn, float radius)
    {
        var point = MathUtilities.GetPointOnCircle(turn, radius);
        return new(point.X, 0, point.Y);
    }

    static void Fountain(MeshBuilder mesh) =>
        mesh.Lathe(8, Palette.Turquoise, (1.95f, 0), (1.95f, 0.45f))
            .Lathe(8, Stone, (2.1f, 0.45f), (2.1f, 0.65f), (1.7f, 0.65f), (1.7f, 0.4f))
            .Lathe(8, Water, (1.7f, 0.4f), (0, 0.4f))
            .Lathe(8, Stone, (0.55f, 0.4f), (0.28f, 0.8f), (0.28f, 1.3f), (0.95f, 1.65f))
            .Lathe(8, Palette.Brass, (0.95f, 1.65f), (1, 1.8f), (0.82f, 1.8f))
            .Lathe(8, Water, (0.82f, 1.8f), (0.14f, 1.8f), (0.1f, 2.3f), (0.3f, 2.6f), (0, 2.85f));
}
