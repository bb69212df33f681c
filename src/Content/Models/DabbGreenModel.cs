namespace Kelvaroshin.Content.Models;

/// <summary>
/// The spitting dabb: leaf green with dark spots and a crest of teal fins, a frill round its neck that it flares
/// before it spits, and a throat sac that glows with acid.
/// </summary>
static class DabbGreenModel
{
    static readonly DabbFrame.Look Look = new(Color.Hex(0x7CCB4E), Color.Hex(0xE2F7AE), Color.Hex(0x3B9B48));
    static readonly Color Frill = Color.Hex(0x26B5A6);
    static readonly Color FrillRim = Color.Hex(0xFFD34A);
    static readonly Color Acid = Color.Hex(0xB8FF3C);

    /// <summary>The body is <c>.Body</c>; its spit leaves from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build()
    {
        var rig = DabbFrame.Build("DabbGreen", Look);
        rig.Bone("Frill", "Head", new(0, 0.05f, -0.02f)).Bone("Throat", "Jaw", new(0, -0.05f, 0.08f));
        var body = rig.On("Body");
        for (var i = 0; i < 5; i++)
        {
            var height = 0.13f - 0.02f * Math.Abs(i - 1);
            body.At(new(0, 0.15f - 0.01f * Math.Abs(i - 2), 0.18f - i * 0.1f), yaw: 90)
                .Extrude([new(-0.06f, 0), new(0.07f, 0), new(-0.05f, height)], 0.025f, Frill);
        }
        Vector3[] spots = [new(0.15f, 0.1f, 0.1f), new(0.1f, 0.13f, -0.12f), new(0.18f, 0.06f, -0.05f)];
        body.Mirrored(side =>
        {
            foreach (var spot in spots)
                side.At(spot, roll: -40, scale: new(0.06f, 0.025f, 0.07f)).Bead(6, Look.Marks);
        });
        FrillFan(rig.On("Frill"));
        rig.On("Throat").Glowing(0.5f).At(Vector3.Zero, scale: new(0.1f, 0.075f, 0.11f)).Ball(8, Acid).Glowing(0);
        var shot = rig.Point(EnemyModel.ShotPointName, "Head", new(0, 0.02f, 0.38f));
        rig.Finish(DabbFrame.Size);
        return new(
            rig,
            shot.Transform,
            Legs: rig.Root.Add(new Gait([.. DabbFrame.Legs.Select(leg => rig[leg])]) { Stride = 0.7f }),
            Tail: rig.Swing(DabbFrame.Tail),
            Tongue: rig.Swing(DabbFrame.Tongue)
        );
    }

    /// <summary>A scalloped fan behind the head, facing forward, with ribs; half open at rest.</summary>
    static void FrillFan(MeshBuilder frill)
    {
        const int scallops = 9;
        var rim = new Vector2[scallops * 2 + 1];
        var fan = new Vector2[scallops * 2 + 1];
        for (var i = 0; i <= scallops * 2; i++)
        {
            var angle = float.DegreesToRadians(float.Lerp(-15, 195, i / (scallops * 2f)));
            var (sin, cos) = MathF.SinCos(angle);
            var reach = i % 2 == 0 ? 0.3f : 0.25f;
            rim[i] = new Vector2(cos, sin) * (reach + 0.025f);
            fan[i] = new Vector2(cos, sin) * reach;
        }
        frill.At(new(0, 0, -0.02f)).Extrude(rim, 0.02f, FrillRim).At(Vector3.Zero).Extrude(fan, 0.03f, Frill);
        for (var i = 0; i < scallops; i++)
        {
            var angle = float.DegreesToRadians(float.Lerp(-5, 185, i / (scallops - 1f)));
            var (sin, cos) = MathF.SinCos(angle);
            frill.Tube(
                [new(cos * 0.12f, sin * 0.12f, 0.02f), new(cos * 0.29f, sin * 0.29f, 0.02f)],
                4,
                (0.012f, 0.008f),
                Look.Marks
            );
        }
    }
}
