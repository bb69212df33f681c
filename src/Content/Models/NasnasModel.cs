namespace Kelvaroshin.Content.Models;

/// <summary>
/// The nasnas, half of a sea-blue jinn: one leg, one arm and half a head, as if cut down the middle, the cut showing a hollow of
/// night rimmed with embers. Its one arm is huge, with a brass-ringed fist for slamming; its half face has one great
/// eye and one horn, and half a robe trails behind it. Drawn about 1.3 units high at the horn.
/// </summary>
static class NasnasModel
{
    public const float Size = 1.45f;

    public static readonly string[] Train = ["RobeA", "RobeB", "RobeTip"];

    static readonly Color Skin = Color.Hex(0x62B8C8);
    static readonly Color SkinDark = Color.Hex(0x3F8598);
    static readonly Color Robe = Color.Hex(0x3C2F8C);
    static readonly Color RobeDark = Color.Hex(0x281E66);
    static readonly Color Hollow = Color.Hex(0x1A1238);
    static readonly Color Ember = Color.Hex(0xFF7A24);
    static readonly Color Eye = Color.Hex(0xFFE14A);
    static readonly Color Pupil = Color.Hex(0x2A1B2E);
    static readonly Color Horn = Color.Hex(0x3A2A3E);
    static readonly Color Mouth = Color.Hex(0x4A1F33);
    static readonly Color Tooth = Color.Hex(0xFFFBEF);
    static readonly Color Claw = Color.Hex(0xFFF1D6);

    /// <summary>The body is <c>.Body</c>; its slam is sent from <c>.ShotPoint</c>, in its fist.</summary>
    public static EnemyModel Build()
    {
        var rig = new Rig("Nasnas");
        rig.Bone("Hips", null, new(0, 0.5f, 0))
            .Bone("Spine", "Hips", new(0, 0.08f, 0))
            .Bone("Head", "Spine", new(0, 0.44f, 0.03f))
            .Bone("Jaw", "Head", new(0.01f, -0.05f, 0.07f))
            .Bone("ArmR", "Spine", new(0.25f, 0.32f, 0))
            .Bone("ForearmR", "ArmR", new(0.02f, -0.26f, 0))
            .Bone("HandR", "ForearmR", new(0, -0.24f, 0))
            .Bone("LegR", "Hips", new(0.05f, -0.03f, 0))
            .Bone("ShinR", "LegR", new(0, -0.24f, 0))
            .Bone("FootR", "ShinR", new(0, -0.2f, 0))
            .Bone("RobeA", "Spine", new(0.06f, 0.05f, -0.12f))
            .Bone("RobeB", "RobeA", new(0, -0.14f, -0.03f))
            .Bone("RobeTip", "RobeB", new(0, -0.14f, -0.03f));

        Half(rig.On("Hips"), new(0.26f, 0.18f), new(0, 0.0f, 0), 0.13f, Robe, RobeDark);
        Half(rig.On("Spine"), new(0.28f, 0.38f), new(0, 0.19f, 0), 0.17f, Skin, SkinDark);
        rig.On("Spine")
            .At(new(0.08f, 0.02f, 0), scale: new(1, 1, 0.9f))
            .Lathe(7, Palette.Brass, (0.12f, -0.015f), (0.125f, 0.02f), (0.11f, 0.04f));
        Head(rig);
        Arm(rig);
        rig.On("LegR").Tube([Vector3.Zero, new(0.01f, -0.12f, 0.02f), new(0, -0.24f, 0)], 7, (0.085f, 0.065f), Skin);
        rig.On("ShinR").Tube([Vector3.Zero, new(0, -0.1f, -0.02f), new(0, -0.2f, 0)], 7, (0.065f, 0.05f), SkinDark);
        var foot = rig.On("FootR");
        foot.At(new(0, -0.05f, 0.06f), scale: new(0.09f, 0.05f, 0.15f)).Bead(7, SkinDark);
        for (var toe = -1; toe <= 1; toe++)
            foot.At(new(toe * 0.045f, -0.07f, 0.19f), yaw: toe * 15, pitch: 90).Lathe(4, Claw, (0.02f, 0), (0, 0.06f));

        rig.On("RobeA")
            .Extrude([new(-0.0f, 0.02f), new(0.13f, 0.02f), new(0.12f, -0.15f), new(0.0f, -0.15f)], 0.025f, Robe);
        rig.On("RobeB")
            .Extrude([new(0.0f, 0.0f), new(0.12f, 0.0f), new(0.11f, -0.15f), new(0.0f, -0.15f)], 0.025f, Robe);
        rig.On("RobeTip")
            .Extrude(
                [new(0.0f, 0.0f), new(0.11f, 0.0f), new(0.1f, -0.1f), new(0.05f, -0.14f), new(0.0f, -0.1f)],
                0.025f,
                RobeDark
            );

        var shot = rig.Point(EnemyModel.ShotPointName, "HandR", new(0, -0.12f, 0.04f));
        rig.Finish(Size);
        return new(rig, shot.Transform, Tail: rig.Swing(Train));
    }

    /// <summary>
    /// The right half of a rounded part, cut flat at x = 0: a slab of its side outline, a bulge on its outer face, and
    /// the hollow of the cut with its burning rim.
    /// </summary>
    /// <param name="size">Its depth, front to back, and its height.</param>
    /// <param name="middle">The middle of its outline, on the cut.</param>
    static void Half(MeshBuilder part, Vector2 size, Vector3 middle, float width, Color color, Color rim)
    {
        var outline = new Vector2[10];
        for (var i = 0; i < outline.Length; i++)
            outline[i] = MathUtilities.GetPointOnCircle((i + 0.5f) / outline.Length, 1) * size / 2;
        var inner = Array.ConvertAll(outline, point => point * 0.8f);
        part.At(middle + new Vector3(width / 2, 0, 0), yaw: 90).Extrude(outline, width, color, rim);
        part.At(middle + new Vector3(width, 0, 0), scale: new(width * 0.6f, size.Y * 0.42f, size.X * 0.42f))
            .Ball(8, color);
        part.Glowing(1).At(middle - new Vector3(0.004f, 0, 0), yaw: 90).Extrude(outline, 0.008f, Ember).Glowing(0);
        part.At(middle - new Vector3(0.01f, 0, 0), yaw: 90).Extrude(inner, 0.01f, Hollow);
        // Coals glowing in the dark of it.
        for (var i = 0; i < 3; i++)
            part.Glowing(1)
                .At(
                    middle + new Vector3(-0.014f, (i - 1) * size.Y * 0.22f, (i % 2 - 0.4f) * size.X * 0.25f),
                    scale: new(0.006f, 0.022f, 0.022f)
                )
                .Bead(5, i == 1 ? Eye : Ember)
                .Glowing(0);
    }

    /// <summary>Drawn a size bigger than the rest, as every character's head is.</summary>
    static void Head(Rig rig)
    {
        rig.On("Head").Within(new(0, 0.02f, 0), Face, scale: new(1.45f));
        rig.On("Jaw").Within(Vector3.Zero, Jaw, scale: new(1.45f));
    }

    static void Face(MeshBuilder head)
    {
        Half(head, new(0.26f, 0.26f), new(0, 0.06f, 0), 0.13f, Skin, SkinDark);
        head.At(new(0.06f, 0.12f, 0.08f), scale: new(0.085f, 0.09f, 0.05f))
            .Ball(8, Eye)
            .At(new(0.065f, 0.11f, 0.125f), scale: new(0.04f, 0.05f, 0.02f))
            .Bead(6, Pupil)
            .At(new(0.06f, 0.2f, 0.08f), roll: -10, pitch: -15, scale: new(0.1f, 0.03f, 0.06f))
            .Bead(6, SkinDark);
        head.At(new(0.08f, 0.17f, -0.02f))
            .Tube(
                [Vector3.Zero, new(0.06f, 0.08f, -0.02f), new(0.08f, 0.18f, 0.02f), new(0.05f, 0.26f, 0.08f)],
                6,
                (0.05f, 0.008f),
                Horn,
                Claw
            );
        // Half a turban, wound round the half head.
        head.At(new(0.0f, 0.15f, -0.01f), yaw: 90)
            .Extrude([new(-0.12f, 0), new(0.12f, 0), new(0.1f, 0.06f), new(-0.1f, 0.07f)], 0.012f, Ember)
            .At(new(0.07f, 0.15f, -0.01f), scale: new(0.075f, 0.04f, 0.13f))
            .Ball(8, Robe);
    }

    static void Jaw(MeshBuilder jaw)
    {
        jaw.At(new(0.05f, -0.02f, 0.02f), scale: new(0.06f, 0.04f, 0.07f))
            .Ball(7, SkinDark)
            .At(new(0.04f, 0.0f, 0.03f), scale: new(0.045f, 0.02f, 0.055f))
            .Ball(6, Mouth)
            .At(new(0.06f, 0.0f, 0.07f))
            .Lathe(4, Tooth, (0.016f, 0), (0, 0.05f))
            .At(new(0.02f, 0.0f, 0.08f))
            .Lathe(4, Tooth, (0.012f, 0), (0, 0.035f));
    }

    static void Arm(Rig rig)
    {
        rig.On("ArmR")
            .At(new(0.02f, 0.01f, 0), scale: new(0.12f))
            .Ball(8, Skin)
            .At(Vector3.Zero)
            .Tube([Vector3.Zero, new(0.02f, -0.13f, 0), new(0.02f, -0.26f, 0)], 7, (0.1f, 0.08f), Skin);
        rig.On("ForearmR")
            .Tube([Vector3.Zero, new(0, -0.12f, 0.01f), new(0, -0.24f, 0)], 7, (0.085f, 0.1f), SkinDark)
            .At(new(0, -0.16f, 0))
            .Lathe(8, Palette.Brass, (0.105f, -0.04f), (0.11f, 0), (0.105f, 0.04f));
        var hand = rig.On("HandR");
        hand.At(new(0, -0.1f, 0.02f), scale: new(0.15f, 0.14f, 0.15f)).Bead(7, Skin);
        for (var finger = -1; finger <= 1; finger++)
            hand.At(new(finger * 0.06f, -0.2f, 0.1f), yaw: finger * 10, pitch: 140)
                .Lathe(4, Claw, (0.03f, 0), (0, 0.09f));
    }
}
