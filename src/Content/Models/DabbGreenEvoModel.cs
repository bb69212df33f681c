namespace Kelvaroshin.Content.Models;

/// <summary>
/// The grown spitting dabb: jade going to teal, banded in acid yellow, with a pair of swept-back horns, a saw of tall
/// spines down its back, four acid sacs that glow on its shoulders and haunches, a frill rimmed with thorns, and a
/// spiked club at the end of its tail. Bigger than the green dabb, and told from it by its horns and spines.
/// </summary>
static class DabbGreenEvoModel
{
    public const float Size = DabbFrame.Size * 1.15f;

    public static readonly DabbFrame.Look Look = new(Color.Hex(0x2FA86A), Color.Hex(0xCFF59A), Color.Hex(0xD8F23A));
    static readonly Color Deep = Color.Hex(0x1D6E5A);
    static readonly Color Horn = Color.Hex(0x3A2A3E);
    static readonly Color HornTip = Color.Hex(0xFFF1D6);
    static readonly Color Frill = Color.Hex(0x1F8F86);
    static readonly Color Thorn = Color.Hex(0xFF4F7A);
    public static readonly Color Acid = Color.Hex(0xC6FF2E);

    /// <summary>The body is <c>.Body</c>; its spit leaves from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build() => Build("DabbGreenEvo", Size, Look);

    /// <summary>The same beast under another name, size and skin, for one that grows it further.</summary>
    public static EnemyModel Build(string name, float size, DabbFrame.Look look, Action<Rig>? more = null)
    {
        var rig = DabbFrame.Build(name, look);
        rig.Bone("Frill", "Head", new(0, 0.05f, -0.02f)).Bone("Throat", "Jaw", new(0, -0.05f, 0.08f));
        Dress(rig);
        more?.Invoke(rig);
        var shot = rig.Point(EnemyModel.ShotPointName, "Head", new(0, 0.02f, 0.38f));
        rig.Finish(size);
        return new(
            rig,
            shot.Transform,
            Legs: rig.Root.Add(new Gait([.. DabbFrame.Legs.Select(leg => rig[leg])]) { Stride = 0.7f * size / 1.2f }),
            Tail: rig.Swing(DabbFrame.Tail),
            Tongue: rig.Swing(DabbFrame.Tongue)
        );
    }

    static void Dress(Rig rig)
    {
        var body = rig.On("Body");
        // A saw of spines, tallest over the shoulders, in place of the green dabb's soft fins.
        for (var i = 0; i < 6; i++)
        {
            var height = 0.19f - 0.025f * Math.Abs(i - 1);
            body.At(new(0, 0.14f - 0.01f * Math.Abs(i - 2), 0.2f - i * 0.085f), pitch: -25)
                .Lathe(4, Deep, (0.04f, -0.02f), (0.03f, 0.03f), (0, height));
        }
        foreach (var z in (float[])[0.13f, -0.03f, -0.18f])
            body.At(new(0, 0.07f, z), scale: new(0.245f, 0.1f, 0.04f)).Bead(7, Look.Marks);
        body.Mirrored(side =>
        {
            foreach (var z in (float[])[0.13f, -0.16f])
                side.Glowing(0.8f)
                    .At(new(0.17f, 0.1f, z), roll: -35, scale: new(0.065f, 0.05f, 0.07f))
                    .Ball(7, Acid)
                    .Glowing(0);
        });

        var head = rig.On("Head");
        head.Mirrored(side =>
            side.At(new(0.08f, 0.17f, 0.12f))
                .Tube(
                    [Vector3.Zero, new(0.04f, 0.08f, -0.01f), new(0.07f, 0.15f, 0.03f), new(0.06f, 0.21f, 0.09f)],
                    6,
                    (0.04f, 0.006f),
                    Horn,
                    HornTip
                )
        );
        head.At(new(0, 0.12f, 0.27f), pitch: -30).Lathe(4, Horn, (0.025f, 0), (0, 0.07f));

        FrillFan(rig.On("Frill"));
        rig.On("Throat").Glowing(0.6f).At(Vector3.Zero, scale: new(0.12f, 0.09f, 0.13f)).Ball(8, Acid).Glowing(0);

        // A club of thorns at the tail's end.
        var tip = rig.On("TailTip");
        tip.At(new(0, 0, -0.05f), scale: new(0.07f, 0.06f, 0.09f)).Ball(7, Deep);
        for (var k = 0; k < 5; k++)
        {
            var turn = k * 72f + 18;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
            tip.At(new Vector3(cos * 0.05f, sin * 0.045f, -0.05f), roll: -turn + 90, pitch: -20)
                .Lathe(4, Thorn, (0.022f, 0), (0, 0.07f));
        }
    }

    /// <summary>A frill of pointed lobes, each tipped with a thorn; half open at rest.</summary>
    static void FrillFan(MeshBuilder frill)
    {
        const int lobes = 7;
        var fan = new Vector2[lobes * 2 + 1];
        for (var i = 0; i <= lobes * 2; i++)
        {
            var angle = float.DegreesToRadians(float.Lerp(-20, 200, i / (lobes * 2f)));
            var (sin, cos) = MathF.SinCos(angle);
            fan[i] = new Vector2(cos, sin) * (i % 2 == 0 ? 0.36f : 0.24f);
        }
        frill.At(Vector3.Zero).Extrude(fan, 0.03f, Frill, Deep);
        for (var i = 0; i <= lobes; i++)
        {
            var angle = float.Lerp(-20, 200, i / (float)lobes);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            frill
                .At(Vector3.Zero)
                .Tube(
                    [new(cos * 0.1f, sin * 0.1f, 0.02f), new(cos * 0.33f, sin * 0.33f, 0.02f)],
                    4,
                    (0.014f, 0.008f),
                    Look.Marks
                );
            frill.At(new(cos * 0.35f, sin * 0.35f, 0), roll: angle - 90).Lathe(4, Thorn, (0.025f, 0), (0, 0.07f));
        }
    }
}
