namespace Kelvaroshin.Content.Models;

/// <summary>
/// The temple's terrace on its floating rock: a round of cream stone with turquoise bands, a walk of tiles from the
/// landing to the gate, columns and palms along its low wall, and the fountain at its heart.
/// </summary>
static class TerraceModel
{
    public const float Radius = 9.8f;

    static readonly Color Stone = Color.Hex(0xF7E6C4);
    static readonly Color Water = Color.Hex(0x7FE6F2);
    static readonly Color Rock = Color.Hex(0xB9806E);

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        var r = Radius;
        mesh.Lathe(12, Rock, (0, -17), (2.5f, -14), (3.8f, -10.5f), (6.8f, -7.5f), (7.8f, -4.2f), (r - 0.2f, -1.9f))
            .Lathe(24, Stone.Shaded(0.92f), (r - 0.3f, -2.0f), (r + 0.2f, -1.6f), (r + 0.2f, -1.0f))
            .Lathe(24, Palette.Turquoise, (r + 0.2f, -1.0f), (r + 0.2f, -0.45f))
            .Lathe(24, Stone, (r + 0.2f, -0.45f), (r + 0.45f, -0.3f), (r + 0.45f, 0.3f), (r, 0.3f), (r, 0), (7.6f, 0))
            .Lathe(24, Palette.Turquoise, (7.6f, 0), (7.1f, 0))
            .Lathe(24, Stone.Shaded(0.96f), (7.1f, 0), (3.9f, 0))
            .Lathe(16, Palette.Turquoise, (3.9f, 0), (3.5f, 0))
            .Lathe(16, Stone.Shaded(0.94f), (3.5f, 0), (0, 0));
        // The walk: a line of tiles from the landing to the fountain, and on from it to the gate.
        for (var i = 0; i < 6; i++)
        {
            mesh.At(new(0, 0, -3.0f - i * 0.95f)).BevelledBox(new(0.8f, 0.03f, 0.8f), 0.03f, Palette.Turquoise);
            mesh.At(new(0, 0, 3.0f + i * 0.95f)).BevelledBox(new(0.8f, 0.03f, 0.8f), 0.03f, Palette.Turquoise);
        }
        for (var i = 0; i < 24; i++)
            mesh.At(OnRing(i / 24f, 5.4f), yaw: -i * 15)
                .BevelledBox(new(0.5f, 0.03f, 0.5f), 0.02f, Palette.Brass.Shaded(0.9f));
        // Columns stand along the wall between the buildings; the gate has the far side to itself.
        foreach (var turn in (float[])[0, 0.19f, 0.31f, 0.5f])
        {
            var foot = OnRing(turn, r - 0.55f);
            mesh.Column(foot, 3.4f, Stone, Palette.Brass);
            mesh.At(foot.AddToY(3.55f))
                .Lathe(8, Palette.Turquoise, (0.35f, 0), (0.52f, 0.3f), (0.4f, 0.62f), (0.07f, 0.95f))
                .Lathe(6, Palette.Brass, (0.07f, 0.95f), (0.13f, 1.05f), (0, 1.4f));
        }
        foreach (var turn in (float[])[0.68f, 0.82f])
        {
            mesh.At(OnRing(turn, r - 0.7f))
                .Lathe(8, Palette.Terracotta, (0.4f, 0), (0.65f, 0.5f), (0.55f, 0.7f), (0, 0.6f));
            mesh.PalmTree(OnRing(turn, r - 0.7f).AddToY(0.5f), 2.6f, 90 - turn * 360);
        }
        return mesh.Build();
    }

    /// <summary>The fountain at the terrace's heart: a basin of water under a tiered bowl.</summary>
    public static Mesh Fountain() =>
        new MeshBuilder()
            .Lathe(10, Palette.Turquoise, (1.95f, 0), (1.95f, 0.45f))
            .Lathe(10, Stone, (2.1f, 0.45f), (2.1f, 0.65f), (1.7f, 0.65f), (1.7f, 0.4f))
            .Lathe(10, Water, (1.7f, 0.4f), (0, 0.4f))
            .Lathe(8, Stone, (0.55f, 0.4f), (0.28f, 0.8f), (0.28f, 1.3f), (0.95f, 1.65f))
            .Lathe(8, Palette.Brass, (0.95f, 1.65f), (1, 1.8f), (0.82f, 1.8f))
            .Lathe(8, Water, (0.82f, 1.8f), (0.14f, 1.8f), (0.1f, 2.3f), (0.3f, 2.6f), (0, 2.85f))
            .Build();

    /// <summary>The brass ring set in the floor round the fountain, which swells as the fountain is held.</summary>
    public static Mesh FountainRing() =>
        new MeshBuilder()
            .Lathe(16, Palette.Brass, (2.75f, 0.01f), (2.75f, 0.05f), (2.45f, 0.05f), (2.45f, 0.01f))
            .Build();

    public static Mesh Clouds()
    {
        var (mesh, rng) = (new MeshBuilder(), new Rng(7));
        Vector3[] banks =
        [
            new(-10, -8, -5),
            new(10, -9, -4),
            new(-4, -13, -8),
            new(5.5f, -14, -9),
            new(-11, -6, 17),
            new(11, -7, 20),
            new(0, -10, 24),
        ];
        foreach (var bank in banks)
        {
            for (var i = -3; i <= 3; i++)
            {
                var radius = 2.6f - 0.45f * Math.Abs(i) + rng.Between(-0.25f, 0.25f);
                var centre = bank + new Vector3(i * 1.6f, 0, rng.Between(-1.2f, 1.2f));
                mesh.At(centre, rng.Between(0, 90), scale: new Vector3(radius).MultY(0.7f))
                    .Ball(9, Color.Hex(0xFFF4F0));
            }
        }
        return mesh.Build();
    }

    /// <summary>
    /// A layer of cloud far below the terrace, whose puffs repeat every <paramref name="repeat"/> along x. It is laid
    /// out four times over, so that it fills the view wherever its drift has slid it within one repeat.
    /// </summary>
    public static Mesh CloudLayer(int seed, float repeat, float nearZ, float farZ)
    {
        var rng = new Rng((ulong)(31 + seed));
        var puffs = new List<(Vector3 At, float Size)>();
        for (var i = 0; i < 6; i++)
            puffs.Add((new(i * repeat / 6 + rng.Between(-1, 1), 0, rng.Between(nearZ, farZ)), rng.Between(1.6f, 2.6f)));
        var mesh = new MeshBuilder();
        for (var copy = -2; copy < 2; copy++)
            foreach (var (at, size) in puffs)
                for (var i = -1; i <= 1; i++)
                {
                    var radius = size * (1 - 0.3f * Math.Abs(i));
                    mesh.At(
                            at + new Vector3(copy * repeat + i * size * 0.9f, 0, 0),
                            i * 37,
                            scale: new Vector3(radius).MultY(0.55f)
                        )
                        .Ball(9, Color.Hex(0xFFF1EE));
                }
        return mesh.Build();
    }

    /// <summary>A cloud bank of the hall's opening, which flies away as the hall comes into view.</summary>
    public static Mesh OpeningCloud(int seed)
    {
        var (mesh, rng) = (new MeshBuilder(), new Rng((ulong)(11 + seed)));
        for (var i = 0; i < 9; i++)
        {
            var radius = rng.Between(2.2f, 3.6f);
            var centre = new Vector3(rng.Between(-5, 5), rng.Between(-0.8f, 0.8f), rng.Between(-3, 3));
            mesh.At(centre, rng.Between(0, 90), scale: new Vector3(radius).MultY(0.65f)).Ball(9, Color.Hex(0xFFF8F4));
        }
        return mesh.Build();
    }

    static Vector3 OnRing(float turn, float radius)
    {
        var point = MathUtilities.GetPointOnCircle(turn, radius);
        return new(point.X, 0, point.Y);
    }
}
