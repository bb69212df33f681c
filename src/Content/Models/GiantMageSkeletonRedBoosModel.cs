/*
 * Builds the giant mage enemy by adding parts to the shared skeleton rig. Build adds bones for the
 * hood, the cape and the orb, sends each bone of the frame through Dress, and then shapes the
 * added bones in Hood, Cape and OrbAt. Dress is used a second time for the loose bones, where the
 * orb is drawn straight onto the staff hand. Measurements in the shape methods are local to a bone
 * and leave Size out. Several of them repeat the bone offsets given in Build, so the two must
 * change together.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The giant mage, the tombs' sorcerer-king: twice a skeleton's height, a crimson hood that hangs over into a long tip,
/// a golden sunburst of spikes behind its skull, a wide mantle, a robe down to its feet, and a staff taller than itself
/// whose golden crescent holds a great magenta orb.
/// </summary>
static class GiantMageSkeletonRedBoosModel
{
    /// <summary>
    /// Goes to both Finish and SkeletonBones.Build, so the standing figure and its loose bones get
    /// the same scale.
    /// </summary>
    public const float Size = 2.1f;

    static readonly Color OldBone = Color.Hex(0xEAD9B8);
    static readonly Color Crimson = Color.Hex(0xB61F45);
    static readonly Color Violet = Color.Hex(0x5B2380);
    static readonly Color DeepViolet = Color.Hex(0x3A1656);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Wood = Color.Hex(0x3B2233);
    static readonly Color Orb = Color.Hex(0xFF3FD2);
    static readonly Color Core = Color.Hex(0xFFE0F8);
    static readonly Color Eyes = Color.Hex(0xFF4FE0);

    /// <summary>
    /// The orb's place in HandR's space. It shares the staff grip's y of -0.085 and lies at z 1.28,
    /// while the crescent is centred at 0.015 + 1.28 = 1.295, so the orb sits just inside the cup.
    /// Move it whenever the staff's length changes.
    /// </summary>
    static readonly Vector3 OrbRest = new(0, -0.085f, 1.28f);

    /// <summary>The body is <c>.Body</c>; its orbs leave from <c>.ShotPoint</c>, at the heart of the staff's orb.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("GiantMageSkeletonRedBoos", Eyes, OldBone);
        // Each offset is measured from the named parent, so every chain is declared from its root
        // outward. Hood and Cape fit their meshes to these offsets.
        rig.Bone("HoodA", "Head", new(0, 0.56f, -0.16f))
            .Bone("HoodB", "HoodA", new(0, 0.02f, -0.16f))
            .Bone("HoodTip", "HoodB", new(0, -0.06f, -0.14f))
            .Bone("CapeA", "Spine", new(0, 0.28f, -0.14f))
            .Bone("CapeB", "CapeA", new(0, -0.18f, -0.04f))
            .Bone("CapeTip", "CapeB", new(0, -0.18f, -0.02f))
            .Bone("Orb", "HandR", OrbRest);
        // The hood, cape and orb bones have no case in Dress, which is why the calls after this
        // loop shape them.
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Hood(rig);
        Cape(rig);
        // The Orb bone already carries OrbRest, so the ball is centred on zero here; passing
        // OrbRest again would double the offset. The shot point below hangs on the same bone and
        // so follows the orb.
        OrbAt(rig.On("Orb"), Vector3.Zero);
        var shot = rig.Point(EnemyModel.ShotPointName, "Orb", Vector3.Zero);
        rig.Finish(Size);
        // The loose bones reuse Dress, but the orb is not part of it. The callback therefore draws
        // the orb in the hand's own space, at OrbRest.
        var bones = SkeletonBones.Build(
            rig.Root.Name,
            Eyes,
            Size,
            MageDress.Loose(Dress, staff => OrbAt(staff, OrbRest)),
            OldBone
        );
        // Both chains are listed from root to tip, in the order of their parenting: the cape
        // swings as the Tail and the hood as the Face.
        return new(
            rig,
            shot.Transform,
            Tail: rig.Swing("CapeA", "CapeB", "CapeTip"),
            Face: rig.Swing("HoodA", "HoodB", "HoodTip"),
            Bones: bones
        );
    }

    /// <summary>
    /// Draws in the local space of the named bone and adds nothing for a name without a case. It
    /// serves both the rig and the loose bones, so a change here shows in both.
    /// </summary>
    static void Dress(string bone, MeshBuilder mesh)
    {
        switch (bone)
        {
            case "Head":
                Cowl(mesh);
                break;
            case "Spine":
                Mantle(mesh);
                Sunburst(mesh);
                break;
            case "Hips":
                Robe(mesh);
                break;
            case "ArmR" or "ArmL":
                MageDress.Sleeve(mesh, bone, Violet, 0.08f, (0.055f, 0.07f));
                break;
            case "ForearmR" or "ForearmL":
                // The cuff flares towards the hand, from radius 0.055 at the top to 0.11 at the
                // hem. The gold band reaches 0.115, so it stands 0.005 proud of the cloth.
                mesh.At(new(0, -0.11f, 0))
                    .Lathe(8, Crimson, (0.11f, -0.08f), (0.085f, 0), (0.055f, 0.08f))
                    .Lathe(8, Gold, (0.11f, -0.095f), (0.115f, -0.08f), (0.105f, -0.075f));
                break;
            case "HandR":
                Staff(mesh);
                break;
        }
    }

    /// <summary>
    /// Glow stays set on the builder until it is changed, so it goes back to 0 at the end;
    /// otherwise whatever is drawn next on this mesh would glow too.
    /// </summary>
    static void OrbAt(MeshBuilder mesh, Vector3 at) =>
        mesh.Glowing(0.6f)
            .At(at, scale: new(0.14f))
            .Ball(10, Orb)
            .Glowing(1)
            .At(at + new Vector3(-0.04f, 0.04f, -0.08f), scale: new(0.05f))
            .Ball(6, Core)
            .Glowing(0);

    /// <summary>The hood's rim round the skull, with a golden circlet and a stone on the brow.</summary>
    static void Cowl(MeshBuilder head)
    {
        // The dark lining ends on the ring (0.31, 0.06) where the crimson begins, so the two meet
        // without a gap. The last radius of 0 closes the crown.
        head.At(new(0, 0.02f, -0.08f))
            .Lathe(10, DeepViolet, (0.27f, 0.0f), (0.31f, 0.06f))
            .Lathe(
                10,
                Crimson,
                (0.31f, 0.06f),
                (0.33f, 0.2f),
                (0.325f, 0.33f),
                (0.28f, 0.46f),
                (0.19f, 0.56f),
                (0, 0.6f)
            );
        // Centred 0.08 ahead of the cowl, so the circlet's front reaches z 0.315 while the cloth
        // at that height ends near 0.245. At the back it sinks into the hood.
        head.At(new(0, 0.36f, 0.0f)).Lathe(10, Gold, (0.305f, 0), (0.315f, 0.04f), (0.3f, 0.06f));
        head.At(new(0, 0.44f, 0.29f), pitch: -12)
            .Extrude([new(0, 0.12f), new(0.07f, 0), new(0, -0.05f), new(-0.07f, 0)], 0.025f, Gold);
        head.Glowing(1).At(new(0, 0.44f, 0.31f), scale: new(0.035f, 0.045f, 0.025f)).Ball(6, Orb).Glowing(0);
    }

    /// <summary>
    /// Each tube ends at the next bone's offset and with the next tube's starting radius: HoodA's
    /// ends at (0, 0.02, -0.16) with 0.12, just where HoodB starts. Change an offset in Build
    /// without its tube and the hood comes apart at the joint.
    /// </summary>
    static void Hood(Rig rig)
    {
        rig.On("HoodA").Tube([new(0, -0.02f, 0.06f), new(0, 0.02f, -0.16f)], 8, (0.17f, 0.12f), Crimson);
        rig.On("HoodB").Tube([Vector3.Zero, new(0, -0.06f, -0.14f)], 7, (0.12f, 0.07f), Crimson.Shaded(0.9f));
        rig.On("HoodTip")
            .Tube([Vector3.Zero, new(0, -0.08f, -0.08f)], 6, (0.07f, 0.02f), Crimson.Shaded(0.85f))
            .At(new(0, -0.1f, -0.09f), scale: new(0.045f))
            .Ball(6, Gold);
    }

    /// <summary>A ring of golden spikes behind the skull, the longest upward: the sorcerer-king's halo.</summary>
    static void Sunburst(MeshBuilder spine)
    {
        // The halo belongs to the Spine, so it does not turn with the head. The pitch of 90 lays
        // the ring's axis along z, so it faces forward.
        var centre = new Vector3(0, 0.8f, -0.3f);
        spine.At(centre, pitch: 90).Lathe(14, Gold, (0.2f, -0.02f), (0.31f, 0), (0.31f, 0.03f), (0.2f, 0.04f));
        for (var i = 0; i < 13; i++)
        {
            // Spike 6 points straight up at 90 degrees. The others step by 22 to either side, from
            // -42 to 222, which leaves 96 degrees open at the bottom.
            var angle = 90 + (i - 6) * 22;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The middle spike is tested first because 6 is even and would otherwise get 0.3.
            var length =
                i == 6 ? 0.42f
                : i % 2 == 1 ? 0.22f
                : 0.3f;
            // A spike grows along its own y axis, so a roll of angle - 90 turns it outward; at 90
            // degrees the roll is 0. Its foot at radius 0.3 is sunk in the ring, which spans 0.2
            // to 0.31.
            spine
                .At(centre + new Vector3(cos * 0.3f, sin * 0.3f, 0), roll: angle - 90)
                .Lathe(4, i % 2 == 0 ? Gold : Crimson, (0.045f, 0), (0, length));
        }
    }

    static void Mantle(MeshBuilder spine)
    {
        spine
            .At(new(0, 0.02f, 0.01f), scale: new(1, 1, 0.85f))
            .Lathe(10, Violet, (0.17f, 0), (0.2f, 0.12f), (0.21f, 0.22f))
            .Lathe(10, Crimson, (0.21f, 0.2f), (0.34f, 0.24f), (0.28f, 0.29f), (0.14f, 0.32f), (0.09f, 0.33f))
            .Lathe(10, Gold, (0.34f, 0.22f), (0.355f, 0.24f), (0.34f, 0.26f));
        spine.At(new(0, 0.12f, 0.18f)).BevelledBox(new(0.07f, 0.22f, 0.03f), 0.01f, Gold);
        spine.At(new(0, 0.2f, 0.2f), scale: new(0.05f, 0.06f, 0.03f)).Glowing(0.8f).Ball(6, Orb).Glowing(0);
    }

    /// <summary>A robe that falls to the feet in a flared bell, hemmed in gold.</summary>
    static void Robe(MeshBuilder hips)
    {
        // All three shapes meet on the ring (0.32, -0.39): the gold hem ends there, the violet
        // bell rises from it, and the dark disc closes the robe from below.
        hips.At(new(0, 0.02f, 0), scale: new(1, 1, 0.88f))
            .Lathe(11, Gold, (0.33f, -0.44f), (0.34f, -0.4f), (0.32f, -0.39f))
            .Lathe(11, Violet, (0.32f, -0.39f), (0.27f, -0.22f), (0.2f, -0.06f), (0.17f, 0.06f))
            .Lathe(11, DeepViolet, (0, -0.38f), (0.32f, -0.39f));
        hips.At(new(0, -0.12f, 0.25f), pitch: 18)
            .Extrude(
                [new(-0.08f, 0.16f), new(0.08f, 0.16f), new(0.1f, -0.24f), new(0, -0.3f), new(-0.1f, -0.24f)],
                0.03f,
                Crimson,
                Gold
            );
    }

    static void Cape(Rig rig)
    {
        // Widths and links are read by the same index. Each block is 0.19 tall but the next bone
        // hangs 0.18 lower, so neighbours overlap slightly and hide the joint.
        float[] widths = [0.5f, 0.56f];
        string[] links = ["CapeA", "CapeB"];
        for (var i = 0; i < 2; i++)
            rig.On(links[i])
                .At(new(0, -0.09f, 0))
                .Block(new(widths[i], 0.19f, 0.04f), 0.015f, i == 0 ? Violet : DeepViolet);
        rig.On("CapeTip")
            .At(new(0, -0.01f, 0))
            .Extrude(
                [
                    new(-0.3f, 0.02f),
                    new(0.3f, 0.02f),
                    new(0.22f, -0.12f),
                    new(0.1f, -0.05f),
                    new(0, -0.14f),
                    new(-0.1f, -0.05f),
                    new(-0.22f, -0.12f),
                ],
                0.04f,
                Crimson
            );
    }

    /// <summary>A staff taller than the giant, banded in gold, its crescent cupping the orb.</summary>
    static void Staff(MeshBuilder hand)
    {
        var grip = new Vector3(0, -0.085f, 0.015f);
        // The pitch of 90 turns the lathe's height into the hand's z, so the shaft runs from 0.6
        // behind the grip to 1.08 ahead of it.
        hand.At(grip, pitch: 90)
            .Lathe(7, Wood, (0.03f, -0.6f), (0.04f, -0.55f), (0.04f, 1.0f), (0.055f, 1.05f), (0.055f, 1.08f))
            .Lathe(7, Gold, (0.065f, 1.05f), (0.07f, 1.11f), (0.04f, 1.13f))
            .Lathe(7, Gold, (0.05f, 0.35f), (0.055f, 0.4f), (0.05f, 0.45f))
            .Lathe(7, Gold, (0.045f, -0.35f), (0.05f, -0.3f), (0.045f, -0.25f));
        // One closed outline: the outer arc fills 0 to 8 forwards and the inner arc fills 17 down
        // to 9, so the edge never crosses itself. The angles run from 150 through 270 to 390,
        // leaving the top 120 degrees open.
        var crescent = new Vector2[18];
        for (var i = 0; i < 9; i++)
        {
            var angle = float.DegreesToRadians(float.Lerp(150, 390, i / 8f));
            var (sin, cos) = MathF.SinCos(angle);
            crescent[i] = new Vector2(cos, sin) * 0.3f;
            // Raising the smaller arc by 0.02 thickens the middle: at 270 degrees the edges lie at
            // -0.3 and -0.2, a thickness of 0.1, against about 0.07 at the tips.
            crescent[17 - i] = new Vector2(cos, sin) * 0.22f + new Vector2(0, 0.02f);
        }
        hand.At(grip + new Vector3(0, 0, 1.28f), pitch: 90).Extrude(crescent, 0.05f, Gold);
        // The crescent's two horns end in small orbs.
        foreach (var angle in (float[])[150, 30])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // This placement is not pitched, so the crescent's upward direction is written
            // straight into z. The 30 here is the same direction as the arc's end at 390.
            hand.At(grip + new Vector3(cos * 0.29f, 0, 1.28f + sin * 0.29f), scale: new(0.05f))
                .Glowing(1)
                .Ball(6, Orb)
                .Glowing(0);
        }
    }
}
