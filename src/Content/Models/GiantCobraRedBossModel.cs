namespace Kelvaroshin.Content.Models;

/// <summary>
/// The giant cobra, queen of the oasis: a red cobra more than twice the size, its body heaped in a coil, a crown of gold
/// spikes with a burning jewel, a great hood rimmed in gold whose eyes blaze like suns, gold bands round its neck,
/// and tusk-long fangs.
/// </summary>
static class GiantCobraRedBossModel
{
    public const float Size = 3.4f;

    static readonly CobraFrame.Look Look = new(
        Color.Hex(0xC92A36),
        Color.Hex(0xFFD98A),
        Color.Hex(0x5E1226),
        Color.Hex(0xFFE45C),
        Color.Hex(0xFF2E9A),
        0.32f
    );
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Fire = Color.Hex(0xFF5A2A);
    static readonly Color Heat = Color.Hex(0xFFE07A);

    /// <summary>The body is <c>.Body</c>; its fans leave from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build()
    {
        var rig = CobraFrame.Build("GiantCobraRedBoss", Look);
        rig.On("Head").Within(Vector3.Zero, Crown, scale: new(CobraFrame.HeadSize));
        Sun(rig.On("Hood"));
        foreach (
            var (link, height, girth) in (ReadOnlySpan<(string, float, float)>)
                [("NeckA", 0.12f, 0.1f), ("NeckB", 0.1f, 0.09f)]
        )
            rig.On(link)
                .At(new(0, height, 0.005f))
                .Lathe(10, Gold, (girth * 1.12f, -0.025f), (girth * 1.18f, 0), (girth * 1.12f, 0.025f));
        rig.On("Body")
            .At(new(0, 0.02f, -0.01f), scale: new(1, 0.6f, 1))
            .Lathe(10, Gold, (0.135f, -0.03f), (0.14f, 0), (0.135f, 0.03f));
        return CobraFrame.Finish(rig, Size);
    }

    /// <summary>A crown of gold spikes behind the brows, a burning jewel in its brow, and long curved fangs.</summary>
    static void Crown(MeshBuilder head)
    {
        head.At(new(0, 0.07f, 0.04f), scale: new(1, 1, 1.1f))
            .Lathe(10, Gold, (0.085f, 0), (0.09f, 0.02f), (0.08f, 0.03f));
        for (var i = 0; i < 7; i++)
        {
            var angle = float.DegreesToRadians(-80 + i * 26.7f);
            var (sin, cos) = MathF.SinCos(angle);
            var tall = i % 2 == 0 ? 0.1f : 0.065f;
            head.At(new(sin * 0.08f, 0.095f, 0.04f + cos * 0.085f), pitch: -10 * cos, roll: -25 * sin)
                .Lathe(4, Gold, (0.02f, 0), (0, tall));
        }
        head.Glowing(1)
            .At(new(0, 0.105f, 0.125f), pitch: -30, scale: new(0.028f, 0.036f, 0.02f))
            .Bead(6, Heat)
            .Glowing(0.6f)
            .At(new(0, 0.1f, 0.12f), pitch: -30, scale: new(0.04f, 0.05f, 0.025f))
            .Bead(6, Fire)
            .Glowing(0);
        head.Mirrored(side =>
            side.At(new(0.05f, -0.01f, 0.2f), pitch: 170).Lathe(5, Look.Belly, (0.018f, 0), (0, 0.085f))
        );
    }

    /// <summary>A blazing sun in each of the eyes on the face of its hood, and a rim of gold studs round it.</summary>
    static void Sun(MeshBuilder hood)
    {
        hood.Mirrored(side =>
        {
            var middle = new Vector3(Look.HoodWidth * 0.5f, 0.07f, 0);
            side.Glowing(0.8f)
                .At(middle + new Vector3(0, 0, 0.026f))
                .Oval(new(0.05f, 0.06f), 0.006f, 10, Fire)
                .Glowing(1)
                .At(middle + new Vector3(0, 0, 0.03f))
                .Oval(new(0.026f, 0.032f), 0.006f, 8, Heat)
                .Glowing(0);
            for (var ray = 0; ray < 8; ray++)
                side.At(middle + new Vector3(0, 0, 0.024f), roll: ray * 45)
                    .Extrude([new(-0.012f, 0.058f), new(0.012f, 0.058f), new(0, 0.09f)], 0.006f, Gold);
        });
        var outline = CobraFrame.HoodOutline(Look.HoodWidth, 0.012f);
        for (var i = 0; i < outline.Length; i += 2)
            hood.At(new(outline[i].X, outline[i].Y, 0.012f), scale: new(0.022f)).Bead(5, Gold);
    }
}
