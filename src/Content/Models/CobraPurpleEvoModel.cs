namespace Kelvaroshin.Content.Models;

/// <summary>
/// The purple cobra, the red one's elder: violet scales banded in plum, a hood half as wide again whose rim bristles
/// with thorns and whose eyes glow magenta, a spiked crest and swept-back horns on its head, thorns down its neck, and
/// a thorned knob at the tip of its tail.
/// </summary>
static class CobraPurpleEvoModel
{
    public const float Size = 1.7f;

    static readonly CobraFrame.Look Look = new(
        Color.Hex(0x8A4BD6),
        Color.Hex(0xF2D9FF),
        Color.Hex(0x3E1D6E),
        Color.Hex(0xFF4FD8),
        Color.Hex(0xFF3A6E),
        0.3f
    );
    static readonly Color Thorn = Color.Hex(0xFFE9A8);
    static readonly Color Glow = Color.Hex(0xFF5AE0);

    /// <summary>The body is <c>.Body</c>; its spit leaves from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build()
    {
        var rig = CobraFrame.Build("CobraPurpleEvo", Look);
        HoodThorns(rig.On("Hood"));
        rig.On("Head").Within(Vector3.Zero, Crest, scale: new(CobraFrame.HeadSize));
        foreach (
            var (link, height) in (ReadOnlySpan<(string, float)>)[("NeckA", 0.14f), ("NeckB", 0.12f), ("NeckC", 0.08f)]
        )
            rig.On(link).At(new(0, height, -0.07f), pitch: -70).Lathe(4, Thorn, (0.025f, 0), (0, 0.08f));
        var tip = rig.On("TailTip");
        tip.At(Vector3.Zero, scale: new(0.045f)).Ball(6, Look.Marks);
        for (var i = 0; i < 5; i++)
            tip.At(Vector3.Zero, yaw: i * 72, pitch: 60 + 25 * (i % 2)).Lathe(4, Thorn, (0.02f, 0.03f), (0, 0.09f));
        return CobraFrame.Finish(rig, Size);
    }

    /// <summary>Thorns round the top of the hood's rim, and a glowing pupil in each of its eyes.</summary>
    static void HoodThorns(MeshBuilder hood)
    {
        var outline = CobraFrame.HoodOutline(Look.HoodWidth, 0);
        // The right half of the outline, from the foot to the top; its left half mirrors it.
        hood.Mirrored(side =>
        {
            for (var i = 1; i < outline.Length / 2; i++)
            {
                var (at, before) = (outline[i], outline[i - 1]);
                var outward = Vector2.Normalize(new(at.Y - before.Y, before.X - at.X));
                var roll = -float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Y));
                side.At(new(at.X, at.Y, -0.005f), roll: roll)
                    .Lathe(4, Thorn, (0.022f, -0.01f), (0, 0.075f + 0.012f * i));
            }
            side.Glowing(1)
                .At(new(Look.HoodWidth * 0.5f, 0.07f, 0.027f))
                .Oval(new(0.014f, 0.03f), 0.006f, 6, Glow)
                .Glowing(0);
        });
    }

    /// <summary>A fin of spikes along the top of the head, and two horns swept back from the brows.</summary>
    static void Crest(MeshBuilder head)
    {
        head.At(new(0, 0.09f, 0.04f), yaw: 90)
            .Extrude(
                [
                    new(0.1f, 0),
                    new(0.07f, 0.07f),
                    new(0.04f, 0.02f),
                    new(0.0f, 0.1f),
                    new(-0.03f, 0.03f),
                    new(-0.08f, 0.12f),
                    new(-0.1f, 0.01f),
                ],
                0.018f,
                Look.Marks,
                Glow
            );
        head.Mirrored(side =>
            side.At(new(0.07f, 0.085f, 0.08f))
                .Tube(
                    [Vector3.Zero, new(0.03f, 0.04f, -0.05f), new(0.05f, 0.06f, -0.12f), new(0.05f, 0.05f, -0.18f)],
                    5,
                    (0.022f, 0.004f),
                    Thorn,
                    Look.Marks
                )
        );
    }
}
