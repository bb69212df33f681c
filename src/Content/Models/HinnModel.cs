/*
 * Builds the hinn's skeleton and mesh by laying out named bones and then drawing balls, tubes and
 * lathed cones onto them. Build lays the bones first, because the drawing steps look them up by
 * name, and sets the shot point, finishes the rig and makes the tail's swing after the drawing. A
 * bone's offset counts from its parent and a piece's coordinates from its own bone, so limb
 * lengths stand both in the bone list and in the tubes and must change together. The model faces
 * +z, its tail toward -z.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The hinn, a jinn that runs as a hound: lean and long-legged in smoky violet, with tall pointed ears, a mane of
/// embers from its crown down its back, slit eyes of fire, a brass collar with a charm, and a long tail that ends in a
/// flame. Drawn about 0.9 units high at the ears.
/// </summary>
static class HinnModel
{
    public const float Size = 1.3f;

    /// <summary>
    /// Root to tip. Tails draws on the first three by index and Build hands the whole list to
    /// rig.Swing, so names and order must match the bones that Build lays out.
    /// </summary>
    public static readonly string[] Tail = ["TailA", "TailB", "TailC", "TailTip"];

    static readonly Color Skin = Color.Hex(0x9A6EF0);
    static readonly Color Dark = Color.Hex(0x5A3AA8);
    static readonly Color Belly = Color.Hex(0xD2C0FF);
    static readonly Color Ember = Color.Hex(0xFF7A24);
    static readonly Color Hot = Color.Hex(0xFFD45A);
    static readonly Color Eyes = Color.Hex(0xFFE14A);
    static readonly Color Mouth = Color.Hex(0x4A1F33);
    static readonly Color Fang = Color.Hex(0xFFFBEF);
    static readonly Color Claw = Color.Hex(0xFFF1D6);

    /// <summary>The body is <c>.Body</c>; the bite's trigger is centred on <c>.ShotPoint</c>, just before its jaws.</summary>
    public static EnemyModel Build()
    {
        var rig = new Rig("Hinn");
        // Offsets add up down a chain: a fore paw's bone rests at 0.52 - 0.06 - 0.21 - 0.21 =
        // 0.04, a hind one at 0.52 - 0.03 - 0.2 - 0.22 = 0.07. Longer legs need a higher Body, or
        // the paws sink.
        rig.Bone("Body", null, new(0, 0.52f, 0))
            .Bone("Neck", "Body", new(0, 0.06f, 0.2f))
            .Bone("Head", "Neck", new(0, 0.14f, 0.08f))
            .Bone("Jaw", "Head", new(0, -0.035f, 0.08f))
            .Bone("TailA", "Body", new(0, 0.05f, -0.27f))
            .Bone("TailB", "TailA", new(0, 0.04f, -0.15f))
            .Bone("TailC", "TailB", new(0, 0.03f, -0.14f))
            .Bone("TailTip", "TailC", new(0, 0.02f, -0.13f))
            .Pair("ForeLeg", "Body", new(0.09f, -0.06f, 0.15f))
            .Pair("ForeShin", "ForeLeg", new(0, -0.21f, 0.01f))
            .Pair("ForePaw", "ForeShin", new(0, -0.21f, 0))
            .Pair("HindLeg", "Body", new(0.09f, -0.03f, -0.18f))
            .Pair("HindShin", "HindLeg", new(0, -0.2f, -0.05f))
            .Pair("HindPaw", "HindShin", new(0, -0.22f, 0.04f));

        Torso(rig.On("Body"));
        rig.On("Neck")
            .Tube([new(0, -0.02f, -0.02f), new(0, 0.07f, 0.04f), new(0, 0.15f, 0.08f)], 8, (0.1f, 0.075f), Skin)
            .At(new(0, 0.02f, 0.02f), scale: new(1, 1, 0.8f))
            .Lathe(9, Palette.Brass, (0.11f, -0.02f), (0.12f, 0.01f), (0.105f, 0.035f))
            .At(new(0, -0.06f, 0.1f), pitch: 20, scale: new(0.035f))
            .Bead(6, Palette.Turquoise);
        // Three tongues step down the nape, 0.14, 0.12 and 0.1 long, the topmost the hottest. The
        // glow returns to 0 after each, so that it does not carry over to later pieces.
        for (var i = 0; i < 3; i++)
            rig.On("Neck")
                .Glowing(1)
                .At(new(0, 0.1f - i * 0.05f, -0.05f - i * 0.015f), pitch: -55)
                .Lathe(4, i == 0 ? Hot : Ember, (0.04f, 0), (0, 0.14f - i * 0.02f))
                .Glowing(0);
        Head(rig);
        Tails(rig);
        // At replaces the placement before it, so At(Vector3.Zero) drops the ball's stretch and
        // the tube runs in the bone's own units. Its end repeats the ForeShin bone's offset, which
        // keeps the knee closed.
        rig.OnBoth(
            "ForeLeg",
            leg =>
                leg.At(new(0.01f, 0, 0), scale: new(0.075f, 0.09f, 0.08f))
                    .Ball(7, Skin)
                    .At(Vector3.Zero)
                    .Tube([Vector3.Zero, new(0, -0.21f, 0.01f)], 6, (0.06f, 0.045f), Skin)
        );
        rig.OnBoth("ForeShin", shin => shin.Tube([Vector3.Zero, new(0, -0.21f, 0)], 6, (0.045f, 0.035f), Dark));
        rig.OnBoth(
            "HindLeg",
            leg =>
                leg.At(new(0.01f, -0.04f, 0), scale: new(0.085f, 0.12f, 0.11f))
                    .Ball(7, Skin)
                    .At(Vector3.Zero)
                    .Tube([Vector3.Zero, new(0, -0.2f, -0.05f)], 6, (0.065f, 0.045f), Skin)
        );
        rig.OnBoth("HindShin", shin => shin.Tube([Vector3.Zero, new(0, -0.22f, 0.04f)], 6, (0.045f, 0.035f), Dark));
        rig.OnBoth("ForePaw", Paw);
        rig.OnBoth("HindPaw", Paw);

        // Hangs from the Head bone itself, outside the 1.35 enlargement of the skull. The nose
        // ends near 1.35 * (0.265 + 0.03) = 0.4, so 0.42 lies just past it; a bigger head needs a
        // farther point.
        var shot = rig.Point(EnemyModel.ShotPointName, "Head", new(0, -0.03f, 0.42f));
        rig.Finish(Size);
        return new(rig, shot.Transform, Tail: rig.Swing(Tail));
    }

    static void Torso(MeshBuilder body)
    {
        body.At(new(0, 0.02f, 0.1f), scale: new(0.16f, 0.18f, 0.19f))
            .Ball(9, Skin)
            .At(new(0, -0.06f, 0.1f), scale: new(0.12f, 0.12f, 0.15f))
            .Ball(8, Belly)
            .At(new(0, 0.02f, -0.1f), scale: new(0.13f, 0.13f, 0.2f))
            .Ball(9, Skin)
            .At(new(0, 0.07f, -0.04f), scale: new(0.1f, 0.07f, 0.26f))
            .Ball(8, Dark);
        // The mane runs on down the back in tongues of fire.
        for (var i = 0; i < 4; i++)
            body.Glowing(1)
                .At(new(0, 0.15f - i * 0.012f, 0.12f - i * 0.09f), pitch: -60)
                .Lathe(4, i % 2 == 0 ? Ember : Hot, (0.035f, 0), (0, 0.13f - i * 0.02f))
                .Glowing(0);
    }

    /// <summary>Drawn a size bigger than the rest, as every character's head is.</summary>
    static void Head(Rig rig)
    {
        // Skull and jaw grow about their own bones, which stay where they are. The jaw is drawn on
        // a bone of its own so that it can turn apart from the skull.
        rig.On("Head").Within(new(0, 0.02f, 0), Skull, scale: new(1.35f));
        rig.On("Jaw").Within(new(0, 0, 0.02f), Jaw, scale: new(1.35f));
    }

    static void Skull(MeshBuilder head)
    {
        head.At(new(0, 0.03f, 0.02f), scale: new(0.12f, 0.11f, 0.13f))
            .Ball(9, Skin)
            .At(new(0, 0.0f, 0.15f), pitch: 8, scale: new(0.075f, 0.06f, 0.12f))
            .Ball(8, Skin)
            .At(new(0, 0.04f, 0.13f), pitch: 12, scale: new(0.06f, 0.035f, 0.1f))
            .Ball(7, Dark)
            .At(new(0, 0.03f, 0.265f), scale: new(0.035f, 0.03f, 0.03f))
            .Bead(6, Mouth);
        head.Mirrored(side =>
        {
            side.Glowing(1)
                .At(new(0.07f, 0.06f, 0.1f), yaw: 20, roll: -20, scale: new(0.04f, 0.018f, 0.025f))
                .Bead(5, Eyes)
                .Glowing(0);
            // Tall ears, swept back, with fire inside.
            side.At(new(0.06f, 0.09f, -0.03f), pitch: -25, roll: -18, scale: new(1, 1, 0.45f))
                .Lathe(4, Dark, (0.055f, 0), (0.04f, 0.1f), (0, 0.2f));
            // The same profile as the ear, narrowed and set 0.02 forward. At the base it reaches
            // about 0.02 + 0.055 * 0.3 = 0.037 in front of the ear's middle, past the ear's own
            // 0.055 * 0.45 = 0.025, so the fire shows only from the front.
            side.Glowing(0.9f)
                .At(new(0.063f, 0.1f, -0.01f), pitch: -25, roll: -18, scale: new(0.6f, 0.8f, 0.3f))
                .Lathe(4, Ember, (0.055f, 0), (0.04f, 0.1f), (0, 0.2f))
                .Glowing(0);
            side.At(new(0.03f, -0.01f, 0.2f), pitch: 180).Lathe(4, Fang, (0.014f, 0), (0, 0.05f));
        });
    }

    static void Jaw(MeshBuilder jaw)
    {
        jaw.At(new(0, -0.03f, 0.09f), scale: new(0.06f, 0.03f, 0.11f))
            .Ball(7, Belly)
            .At(new(0, -0.01f, 0.09f), scale: new(0.05f, 0.02f, 0.09f))
            .Ball(6, Mouth);
        // With the mouth shut these stand about 0.05 in front of the upper fangs, at z 0.1 + 0.16
        // * 1.35 = 0.316 against 0.2 * 1.35 = 0.27, so the two pairs pass each other.
        jaw.Mirrored(side => side.At(new(0.035f, -0.01f, 0.16f)).Lathe(4, Fang, (0.013f, 0), (0, 0.045f)));
    }

    static void Tails(Rig rig)
    {
        (float, float)[] girth = [(0.05f, 0.042f), (0.042f, 0.034f), (0.034f, 0.026f)];
        // These repeat the offsets of TailB, TailC and TailTip, so each tube ends where the next
        // bone begins. The girths chain likewise: a link starts as thick as the last one ended.
        Vector3[] links = [new(0, 0.04f, -0.15f), new(0, 0.03f, -0.14f), new(0, 0.02f, -0.13f)];
        for (var i = 0; i < 3; i++)
            rig.On(Tail[i]).Tube([Vector3.Zero, links[i]], 6, girth[i], i == 0 ? Skin : Dark);
        rig.On("TailTip")
            .Glowing(1)
            .At(new(0, 0.02f, -0.04f), pitch: -70)
            .Lathe(5, Ember, (0.055f, -0.03f), (0.05f, 0.04f), (0, 0.16f))
            .At(new(0, 0.03f, -0.05f), pitch: -70)
            .Lathe(5, Hot, (0.03f, 0), (0, 0.1f))
            .Glowing(0);
    }

    static void Paw(MeshBuilder paw)
    {
        // Claws fan out by 12 degrees to either side of the middle toe. A pitch of 90 would lay
        // them level toward +z; 95 dips their points slightly.
        paw.At(new(0, -0.03f, 0.03f), scale: new(0.05f, 0.035f, 0.07f)).Bead(6, Dark);
        for (var toe = -1; toe <= 1; toe++)
            paw.At(new(toe * 0.025f, -0.05f, 0.09f), yaw: toe * 12, pitch: 95).Lathe(4, Claw, (0.012f, 0), (0, 0.04f));
    }
}
