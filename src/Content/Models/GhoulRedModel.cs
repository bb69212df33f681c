namespace Kelvaroshin.Content.Models;

/// <summary>The red ghoul: brick-red hide, yellow slit eyes, a purple loincloth on a brass belt, and brass cuffs.</summary>
static class GhoulRedModel
{
    static readonly GhoulFrame.Look Look = new(
        Color.Hex(0xE3533F),
        Color.Hex(0xB53934),
        Color.Hex(0xF7A07A),
        Color.Hex(0x5E2B3A),
        Color.Hex(0xFFE14A)
    );
    static readonly Color Cloth = Color.Hex(0x66386A);

    /// <summary>The body is <c>.Body</c>; its bursts are sent from <c>.ShotPoint</c>, in its right fist.</summary>
    public static EnemyModel Build()
    {
        var rig = GhoulFrame.Build("GhoulRed", Look);
        rig.On("Hips")
            .At(new(0, -0.02f, 0), scale: new(1, 1, 0.85f))
            .Lathe(9, Palette.Brass, (0.225f, 0), (0.235f, 0.04f), (0.22f, 0.06f))
            .At(new(0, 0, 0.16f), pitch: -10)
            .Extrude(
                [new(-0.12f, 0), new(0.12f, 0), new(0.09f, -0.24f), new(0, -0.2f), new(-0.09f, -0.24f)],
                0.03f,
                Cloth
            );
        rig.OnBoth(
            "Forearm",
            arm => arm.At(new(0, -0.17f, 0)).Lathe(8, Palette.Brass, (0.08f, -0.04f), (0.085f, 0), (0.08f, 0.04f))
        );
        var shot = rig.Point(EnemyModel.ShotPointName, "HandR", new(0, -0.1f, 0.05f));
        rig.Finish();
        return new(rig, shot.Transform);
    }
}
