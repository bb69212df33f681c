/*
 * Builds the bones and the basic flesh of a ghoul, coloured by a Look, for each ghoul's model to
 * dress. Build sets up the skeleton first, because shapes are drawn on bones by name, then fills
 * in trunk, head and limbs, with Head, Hand and Foot doing the finer parts. The rig comes back
 * unfinished: the caller adds its own shapes and shot point and then calls Finish. Shapes are
 * placed relative to their bone, with y up and z forward.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The hunched body that both ghouls share, on the same bones as a skeleton so that they move alike: a humped back,
/// a small horned head thrust forward, long arms that end in huge clawed hands near the ground, and short bowed
/// legs. Drawn about 1.2 units high at the hump.
/// </summary>
static class GhoulFrame
{
    static readonly Color Claw = Color.Hex(0xFFF1D6);
    static readonly Color Mouth = Color.Hex(0x4A1F33);
    static readonly Color Tooth = Color.Hex(0xFFFBEF);

    /// <param name="Skin">Its hide.</param>
    /// <param name="Back">Its hump and the outside of its limbs.</param>
    /// <param name="Belly">Its chest, belly and face.</param>
    /// <param name="Horn">The root of its horns, which pale toward their tips.</param>
    public readonly record struct Look(Color Skin, Color Back, Color Belly, Color Horn, Color Eyes);

    public static Rig Build(string name, Look look)
    {
        var rig = new Rig(name);
        // Each offset is from the parent, so a parent is listed before its children. Added up, the
        // hands sit at 0.5 + 0.08 + 0.26 - 0.25 - 0.23 = 0.36 and the feet at 0.5 - 0.04 - 0.22 -
        // 0.2 = 0.04.
        rig.Bone("Hips", null, new(0, 0.5f, 0))
            .Bone("Spine", "Hips", new(0, 0.08f, 0.02f))
            .Bone("Head", "Spine", new(0, 0.3f, 0.2f))
            .Bone("Jaw", "Head", new(0, 0, 0.09f))
            .Pair("Arm", "Spine", new(0.27f, 0.26f, 0.06f))
            .Pair("Forearm", "Arm", new(0, -0.25f, 0))
            .Pair("Hand", "Forearm", new(0, -0.23f, 0))
            .Pair("Leg", "Hips", new(0.14f, -0.04f, 0))
            .Pair("Shin", "Leg", new(0, -0.22f, 0))
            .Pair("Foot", "Shin", new(0, -0.2f, 0));

        rig.On("Hips").At(new(0, -0.02f, 0), scale: new(0.22f, 0.14f, 0.18f)).Ball(9, look.Skin);
        // The balls overlap, and each colour shows only where its ball stands proud. The hump
        // reaches back to -0.29 against the trunk's -0.23, but the belly leads the trunk by less
        // than 0.01 at its own height, so a small change can bury it.
        rig.On("Spine")
            .At(new(0, 0.16f, 0.02f), scale: new(0.31f, 0.26f, 0.25f))
            .Ball(10, look.Skin)
            .At(new(0, 0.27f, -0.08f), pitch: -20, scale: new(0.27f, 0.2f, 0.21f))
            .Ball(9, look.Back)
            .At(new(0, 0.07f, 0.1f), scale: new(0.22f, 0.18f, 0.16f))
            .Ball(9, look.Belly);
        for (var i = 0; i < 4; i++)
            rig.On("Spine")
                .At(new(0, 0.44f - i * 0.09f, -0.2f - 0.04f * (i % 2)), pitch: -60 + i * 12)
                .Lathe(5, look.Horn, (0.045f, -0.02f), (0.035f, 0.02f), (0, 0.09f));
        Head(rig, look);
        // At(Vector3.Zero) drops the shoulder ball's 0.1 scale before the tube is drawn. The tube
        // ends at -0.25, where the Forearm bone starts; the other limbs also end at or just short
        // of the next bone, so change offsets and tubes together.
        rig.OnBoth(
            "Arm",
            arm =>
                arm.At(new(0.01f, 0.01f, 0), scale: new(0.1f))
                    .Ball(8, look.Back)
                    .At(Vector3.Zero)
                    .Tube([Vector3.Zero, new(0.02f, -0.13f, 0), new(0, -0.25f, 0)], 7, (0.085f, 0.065f), look.Skin)
        );
        rig.OnBoth(
            "Forearm",
            arm => arm.Tube([Vector3.Zero, new(0, -0.12f, 0.01f), new(0, -0.22f, 0)], 7, (0.07f, 0.075f), look.Skin)
        );
        rig.OnBoth("Hand", hand => Hand(hand, look));
        rig.OnBoth(
            "Leg",
            leg =>
                leg.Tube([Vector3.Zero, new(0.02f, -0.11f, 0.03f), new(0, -0.22f, 0)], 7, (0.085f, 0.065f), look.Skin)
        );
        rig.OnBoth(
            "Shin",
            shin => shin.Tube([Vector3.Zero, new(0, -0.1f, -0.02f), new(0, -0.19f, 0)], 6, (0.065f, 0.05f), look.Skin)
        );
        rig.OnBoth("Foot", foot => Foot(foot, look));
        return rig;
    }

    static void Head(Rig rig, Look look)
    {
        var head = rig.On("Head");
        head.At(new(0, 0.05f, 0.03f), scale: new(0.17f, 0.15f, 0.17f))
            .Ball(9, look.Skin)
            .At(new(0, 0.1f, 0.13f), pitch: 15, scale: new(0.16f, 0.05f, 0.07f))
            .Ball(7, look.Back)
            .At(new(0, 0.03f, 0.16f), scale: new(0.12f, 0.07f, 0.07f))
            .Ball(7, look.Belly);
        head.Mirrored(side =>
        {
            // Bead has a radius of 1, so the scale gives half sizes: this eye is 0.1 wide and 0.06
            // high, and the roll slants it.
            side.Glowing(1)
                .At(new(0.075f, 0.08f, 0.16f), roll: -18, scale: new(0.05f, 0.03f, 0.025f))
                .Bead(5, look.Eyes)
                .Glowing(0);
            side.At(new(0.1f, 0.13f, 0.0f))
                .Tube(
                    [Vector3.Zero, new(0.08f, 0.08f, -0.04f), new(0.12f, 0.19f, -0.02f), new(0.1f, 0.27f, 0.03f)],
                    6,
                    (0.045f, 0.008f),
                    look.Horn,
                    Claw
                );
            side.At(new(0.16f, 0.06f, 0.0f), roll: -70, pitch: -20).Lathe(5, look.Skin, (0.04f, 0), (0, 0.09f));
        });
        // The mouth's ball is narrower than the jaw's but tops out at 0.015 against 0.01, so a
        // sliver of dark lies over the jaw. The teeth are on this bone too and drop with it.
        rig.On("Jaw")
            .At(new(0, -0.04f, 0.06f), scale: new(0.13f, 0.05f, 0.1f))
            .Ball(8, look.Belly)
            .At(new(0, -0.01f, 0.06f), scale: new(0.1f, 0.025f, 0.08f))
            .Ball(7, Mouth);
        rig.On("Jaw")
            .Mirrored(side =>
            {
                side.At(new(0.075f, -0.02f, 0.12f)).Lathe(4, Tooth, (0.018f, 0), (0, 0.06f));
                side.At(new(0.03f, -0.02f, 0.15f)).Lathe(4, Tooth, (0.012f, 0), (0, 0.035f));
            });
    }

    static void Hand(MeshBuilder hand, Look look)
    {
        hand.At(new(0, -0.08f, 0.02f), scale: new(0.1f, 0.095f, 0.105f)).Bead(7, look.Skin);
        // The claws are cones that point up until pitched: 150 degrees turns them down and a
        // little forward, where the toes' 90 points straight ahead. The yaw fans the outer two
        // apart.
        for (var finger = -1; finger <= 1; finger++)
            hand.At(new(finger * 0.05f, -0.14f, 0.08f), yaw: finger * 12, pitch: 150)
                .Lathe(4, Claw, (0.025f, 0), (0, 0.1f));
        // The thumb sits at -x, the side toward the body for a hand at positive x.
        hand.At(new(-0.07f, -0.08f, 0.1f), pitch: 100, yaw: -30).Lathe(4, Claw, (0.02f, 0), (0, 0.07f));
    }

    static void Foot(MeshBuilder foot, Look look)
    {
        foot.At(new(0, -0.05f, 0.05f), scale: new(0.08f, 0.05f, 0.12f)).Bead(6, look.Back);
        for (var toe = -1; toe <= 1; toe++)
            foot.At(new(toe * 0.04f, -0.08f, 0.15f), yaw: toe * 15, pitch: 90).Lathe(4, Claw, (0.02f, 0), (0, 0.06f));
    }
}
