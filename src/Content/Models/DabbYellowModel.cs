namespace Kelvaroshin.Content.Models;

/// <summary>
/// The biting dabb: sunflower yellow with orange bands, a ridge of spines down its back, rings of thorns on its
/// tail and a wide jaw of fangs.
/// </summary>
static class DabbYellowModel
{
    static readonly DabbFrame.Look Look = new(Color.Hex(0xFFCC3D), Color.Hex(0xFFEDB0), Color.Hex(0xF0782A));
    static readonly Color Fang = Color.Hex(0xFFFBEF);

    /// <summary>The body is <c>.Body</c>; the bite's trigger is centred on <c>.ShotPoint</c>, just before the jaws.</summary>
    public static EnemyModel Build()
    {
        var rig = DabbFrame.Build("DabbYellow", Look);
        var body = rig.On("Body");
        for (var i = 0; i < 5; i++)
            body.At(new(0, 0.16f - 0.012f * Math.Abs(i - 2), 0.2f - i * 0.1f), pitch: -20)
                .Lathe(4, Look.Marks, (0.035f, -0.02f), (0.03f, 0.02f), (0, 0.09f - 0.01f * Math.Abs(i - 1)));
        foreach (var z in (float[])[0.12f, -0.04f, -0.2f])
            body.At(new(0, 0.06f, z), scale: new(0.24f, 0.11f, 0.045f)).Bead(7, Look.Marks);
        for (var link = 0; link < 4; link++)
        {
            var tail = rig.On(DabbFrame.Tail[link]);
            var middle = DabbFrame.TailLink(link + 1) * 0.45f;
            var girth = 0.11f - link * 0.02f;
            for (var k = 0; k < 5; k++)
            {
                var turn = k * 72f + link * 36;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
                if (sin < -0.5f)
                    continue;
                tail.At(middle + new Vector3(cos, sin, 0) * girth, yaw: 0, pitch: -30 * sin, roll: -turn + 90)
                    .Lathe(4, Look.Marks, (0.025f, 0), (0, 0.07f - link * 0.01f));
            }
        }
        var head = rig.On("Head");
        head.Mirrored(side =>
            side.At(new(0.1f, 0.08f, 0.27f), roll: -5, pitch: 175).Lathe(4, Fang, (0.022f, 0), (0, 0.06f))
        );
        rig.On("Jaw").Mirrored(side => side.At(new(0.11f, 0.0f, 0.2f)).Lathe(4, Fang, (0.018f, 0), (0, 0.045f)));
        var shot = rig.Point(EnemyModel.ShotPointName, "Head", new(0, 0.02f, 0.42f));
        rig.Finish(DabbFrame.Size);
        return new(
            rig,
            shot.Transform,
            Legs: rig.Root.Add(new Gait([.. DabbFrame.Legs.Select(leg => rig[leg])]) { Stride = 0.7f }),
            Tail: rig.Swing(DabbFrame.Tail),
            Tongue: rig.Swing(DabbFrame.Tongue)
        );
    }
}
