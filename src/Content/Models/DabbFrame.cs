namespace Kelvaroshin.Content.Models;

/// <summary>
/// The body that both dabbs share: a squat lizard with a big round head, goggle eyes, a jaw that gapes, a tongue in
/// three links, a thick tail in five and four legs that sprawl sideways. Drawn about 0.6 units high at the head and
/// 1.6 long with its tail, it is made a little bigger.
/// </summary>
static class DabbFrame
{
    /// <summary>How much bigger than it is drawn a dabb is made, to stand out among the skeletons.</summary>
    public const float Size = 1.2f;

    public static readonly string[] Legs = ["ForeLegR", "ForeLegL", "HindLegL", "HindLegR"];
    public static readonly string[] Tail = ["TailA", "TailB", "TailC", "TailD", "TailTip"];
    public static readonly string[] Tongue = ["TongueA", "TongueB", "TongueTip"];

    static readonly Color EyeWhite = Color.Hex(0xFFFDF4);
    static readonly Color Pupil = Color.Hex(0x2A1B2E);
    static readonly Color Mouth = Color.Hex(0xD9485F);
    static readonly Color TongueColor = Color.Hex(0xFF7FA6);
    static readonly Color Claw = Color.Hex(0xFFF1D6);

    /// <summary>The colours of one kind of dabb.</summary>
    /// <param name="Skin">Its back and flanks.</param>
    /// <param name="Belly">Its underside and jaw.</param>
    /// <param name="Marks">Its bands, spots and spines.</param>
    public readonly record struct Look(Color Skin, Color Belly, Color Marks);

    /// <summary>Where a tail link rests from the one before it.</summary>
    public static Vector3 TailLink(int link) =>
        link switch
        {
            1 => new(0, -0.05f, -0.2f),
            2 => new(0, -0.04f, -0.19f),
            3 => new(0, -0.03f, -0.17f),
            _ => new(0, -0.02f, -0.15f),
        };

    public static Rig Build(string name, Look look)
    {
        var rig = new Rig(name);
        rig.Bone("Body", null, new(0, 0.3f, 0))
            .Bone("Head", "Body", new(0, 0.07f, 0.27f))
            .Bone("Jaw", "Head", new(0, -0.03f, 0.06f))
            .Bone("TongueA", "Jaw", new(0, 0.03f, 0.06f))
            .Bone("TongueB", "TongueA", new(0, 0, 0.08f))
            .Bone("TongueTip", "TongueB", new(0, 0, 0.07f))
            .Bone("TailA", "Body", new(0, 0.01f, -0.27f))
            .Bone("TailB", "TailA", TailLink(1))
            .Bone("TailC", "TailB", TailLink(2))
            .Bone("TailD", "TailC", TailLink(3))
            .Bone("TailTip", "TailD", TailLink(4))
            .Pair("ForeLeg", "Body", new(0.19f, -0.05f, 0.17f))
            .Pair("HindLeg", "Body", new(0.19f, -0.05f, -0.17f));

        rig.On("Body")
            .At(new(0, 0.02f, 0), scale: new(0.25f, 0.16f, 0.33f))
            .Ball(10, look.Skin)
            .At(new(0, -0.045f, 0.01f), scale: new(0.215f, 0.1f, 0.29f))
            .Ball(10, look.Belly);
        Head(rig.On("Head"), look);
        rig.On("Jaw")
            .At(new(0, -0.025f, 0.11f), scale: new(0.165f, 0.055f, 0.17f))
            .Ball(9, look.Belly)
            .At(new(0, 0.01f, 0.11f), scale: new(0.135f, 0.03f, 0.14f))
            .Ball(8, Mouth);
        rig.On("TongueA").Tube([new(0, 0, -0.02f), new(0, 0, 0.08f)], 5, (0.035f, 0.03f), TongueColor);
        rig.On("TongueB").Tube([Vector3.Zero, new(0, 0, 0.07f)], 5, (0.03f, 0.022f), TongueColor);
        rig.On("TongueTip")
            .Mirrored(fork => fork.Tube([Vector3.Zero, new(0.025f, 0, 0.05f)], 4, (0.02f, 0.01f), TongueColor));

        (float Start, float End)[] girth = [(0.12f, 0.095f), (0.095f, 0.075f), (0.075f, 0.055f), (0.055f, 0.035f)];
        for (var i = 0; i < 4; i++)
            rig.On(Tail[i])
                .Tube(
                    [Vector3.Zero, TailLink(i + 1) * 0.5f, TailLink(i + 1)],
                    8,
                    girth[i],
                    look.Skin,
                    Color.Lerp(look.Skin, look.Marks, 0.25f)
                );
        rig.On("TailTip").At(new(0, -0.005f, -0.03f), scale: new(0.035f, 0.03f, 0.06f)).Bead(5, look.Marks);

        rig.OnBoth("ForeLeg", leg => Leg(leg, look, 1));
        rig.OnBoth("HindLeg", leg => Leg(leg, look, -1));
        return rig;
    }

    static void Head(MeshBuilder head, Look look)
    {
        head.At(new(0, 0.04f, 0.08f), scale: new(0.21f, 0.15f, 0.2f))
            .Ball(10, look.Skin)
            .At(new(0, 0.02f, 0.2f), scale: new(0.165f, 0.085f, 0.13f))
            .Ball(9, look.Skin);
        head.Mirrored(side =>
        {
            side.At(new(0.125f, 0.13f, 0.13f), scale: new(0.08f)).Bead(8, EyeWhite);
            side.At(new(0.15f, 0.14f, 0.18f), scale: new(0.042f, 0.05f, 0.04f)).Bead(6, Pupil);
            side.Glowing(1).At(new(0.165f, 0.165f, 0.2f), scale: new(0.014f)).Bead(4, EyeWhite).Glowing(0);
            // A heavy lid over each eye gives it its scowl.
            side.At(new(0.12f, 0.195f, 0.12f), roll: -14, pitch: -12, scale: new(0.09f, 0.035f, 0.08f))
                .Bead(6, look.Marks);
            side.At(new(0.045f, 0.06f, 0.32f), scale: new(0.012f)).Bead(4, Pupil);
        });
    }

    static void Leg(MeshBuilder leg, Look look, int forward)
    {
        leg.At(new(0.02f, -0.01f, 0), scale: new(0.075f, 0.07f, 0.075f))
            .Bead(6, look.Skin)
            .At(Vector3.Zero)
            .Tube([new(0.03f, -0.01f, 0), new(0.09f, -0.07f, 0.01f * forward)], 7, (0.062f, 0.055f), look.Skin)
            .Tube(
                [new(0.09f, -0.07f, 0.01f * forward), new(0.12f, -0.2f, 0.03f * forward)],
                6,
                (0.055f, 0.045f),
                look.Skin
            )
            .At(new(0.13f, -0.225f, 0.04f * forward), scale: new(0.075f, 0.032f, 0.08f))
            .Bead(6, look.Belly);
        for (var toe = -1; toe <= 1; toe++)
            leg.At(new(0.13f + 0.04f * toe, -0.235f, 0.04f * forward + 0.06f), yaw: 25 * toe, pitch: 90)
                .Lathe(4, Claw, (0.018f, 0), (0, 0.05f));
    }
}
