namespace Kelvaroshin.Content.Models;

/// <summary>
/// The giant grown dabb: the grown green dabb three times over, crowned with a second pair of horns that curl out
/// like a ram's, armoured down its back in plates of dark jade, studded with acid sacs that glow, and with thorns on
/// every link of its tail.
/// </summary>
static class GiantDabbGreenEvoBossModel
{
    public const float Size = DabbFrame.Size * 2.7f;

    static readonly DabbFrame.Look Look = new(Color.Hex(0x1F8A5E), Color.Hex(0xC2EE8A), Color.Hex(0xD8F23A));
    static readonly Color Plate = Color.Hex(0x134F4A);
    static readonly Color PlateRim = Color.Hex(0xD8F23A);
    static readonly Color Horn = Color.Hex(0x2B1F33);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Thorn = Color.Hex(0xFF4F7A);

    /// <summary>The body is <c>.Body</c>; its spit leaves from <c>.ShotPoint</c>, in its mouth.</summary>
    public static EnemyModel Build() => DabbGreenEvoModel.Build("GiantDabbGreenEvoBoss", Size, Look, Grow);

    static void Grow(Rig rig)
    {
        var body = rig.On("Body");
        // Two rows of tall plates down its back, staggered, each rimmed in glowing acid: its outline from any side.
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var (z, height) = (0.2f - i * 0.075f, 0.2f - 0.025f * Math.Abs(i - 1.5f));
            body.Glowing(0.5f)
                .At(new(0.045f * side, 0.13f, z), yaw: 90, roll: 12 * side)
                .Extrude([new(-0.07f, 0), new(0.06f, 0), new(0.0f, height)], 0.035f, PlateRim)
                .Glowing(0)
                .At(new(0.045f * side, 0.135f, z), yaw: 90, roll: 12 * side)
                .Extrude([new(-0.055f, 0), new(0.045f, 0), new(-0.002f, height * 0.82f)], 0.05f, Plate);
        }
        body.Mirrored(side =>
            side.Glowing(0.9f)
                .At(new(0.2f, 0.05f, 0), roll: -60, scale: new(0.05f, 0.04f, 0.06f))
                .Ball(6, DabbGreenEvoModel.Acid)
                .Glowing(0)
        );

        var head = rig.On("Head");
        // Ram's horns curling out past its cheeks, and a great horn on its snout.
        head.Mirrored(side =>
            side.At(new(0.13f, 0.13f, 0.0f))
                .Tube(
                    [
                        Vector3.Zero,
                        new(0.1f, 0.06f, -0.05f),
                        new(0.18f, 0.0f, 0.0f),
                        new(0.17f, -0.07f, 0.07f),
                        new(0.12f, -0.06f, 0.12f),
                    ],
                    7,
                    (0.065f, 0.015f),
                    Horn,
                    Gold
                )
        );
        head.At(new(0, 0.09f, 0.27f), pitch: -20)
            .Lathe(6, Horn, (0.06f, 0), (0.045f, 0.08f), (0.02f, 0.15f), (0, 0.2f));
        head.At(new(0, 0.09f, 0.27f), pitch: -20).Lathe(6, Gold, (0.065f, -0.01f), (0.066f, 0.02f), (0.05f, 0.03f));

        for (var link = 0; link < 4; link++)
        {
            var middle = DabbFrame.TailLink(link + 1) * 0.5f;
            rig.On(DabbFrame.Tail[link])
                .Mirrored(side =>
                    side.At(middle + new Vector3(0.05f, 0.07f - link * 0.015f, 0), pitch: -35, roll: -30)
                        .Lathe(4, Thorn, (0.028f - link * 0.004f, 0), (0, 0.08f - link * 0.01f))
                );
        }
    }
}
