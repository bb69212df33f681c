/*
 * Dresses a shared skeleton frame as an archer, drawing each shape in its bone's own space at size
 * 1. Build adds bones for the cape and the arrow, draws on them and on the frame, and only then
 * calls Finish, which scales mesh, bones and points in one go. Dress serves twice, for the living
 * body and for the loose bones that replace it at death. The cape and the nocked arrow are drawn
 * outside Dress, so the loose bones go without them.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The archer: a crimson cowl and short cape, a quiver of red-fletched arrows over its shoulder and a tall recurve
/// bow.
/// </summary>
static class SkeletonArcherRedModel
{
    static readonly Color Crimson = Color.Hex(0xD9403F);
    static readonly Color DeepCrimson = Color.Hex(0xA3263A);
    static readonly Color Wood = Color.Hex(0x8E4E2B);
    static readonly Color Leather = Color.Hex(0x6E402B);
    static readonly Color String = Color.Hex(0xFFF1D6);
    static readonly Color Shaft = Color.Hex(0xE9C48A);
    static readonly Color Eyes = Color.Hex(0xFF8A3D);

    /// <summary>The body is <c>.Body</c>; arrows leave from <c>.ShotPoint</c>, at the bow's grip in the left hand.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonArcherRed", Eyes);
        // The arrow has a bone of its own under the right hand, so that clips can show or hide it
        // without touching the hand.
        rig.Bone("CapeA", "Spine", new(0, 0.27f, -0.1f))
            .Bone("CapeB", "CapeA", new(0, -0.14f, -0.03f))
            .Bone("CapeTip", "CapeB", new(0, -0.13f, -0.02f))
            .Bone("Arrow", "HandR", new(0, -0.085f, 0.015f));
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Cape(rig);
        Arrow(rig.On("Arrow"));
        var shot = rig.Point(EnemyModel.ShotPointName, "HandL", new(0, -0.12f, 0.03f));
        // Meshes are kept under the root's name, so that name must belong to this model alone and
        // its size must not vary between copies. The shot point is added above so that it is
        // scaled too.
        rig.Finish(SkeletonFrame.OrdinarySize);
        // Given the same eyes, size and Dress as the body, so that the cowl, quiver and bow fall
        // with the skull, chest and left hand.
        var bones = SkeletonBones.Build(rig.Root.Name, Eyes, SkeletonFrame.OrdinarySize, Dress);
        return new(rig, shot.Transform, Tail: rig.Swing("CapeA", "CapeB", "CapeTip"), Bones: bones);
    }

    /// <summary>
    /// Must draw the same for a bone on each call, since the body and the loose bones both keep the
    /// first mesh drawn. A bone without a case stays bare, as the left forearm does.
    /// </summary>
    static void Dress(string bone, MeshBuilder mesh)
    {
        switch (bone)
        {
            case "Head":
                Cowl(mesh);
                break;
            case "Spine":
                Quiver(mesh);
                mesh.At(Vector3.Zero).Lathe(9, Crimson, (0.13f, 0.25f), (0.21f, 0.27f), (0.17f, 0.32f), (0.09f, 0.35f));
                break;
            case "Hips":
                mesh.At(new(0, -0.03f, 0), scale: new(1, 1, 0.82f))
                    .Lathe(9, Leather, (0.15f, 0), (0.16f, 0.05f), (0.15f, 0.07f))
                    .Lathe(9, DeepCrimson, (0.17f, -0.17f), (0.16f, -0.06f), (0.15f, 0));
                break;
            case "ForearmR":
                mesh.At(new(0, -0.09f, 0)).Lathe(7, Leather, (0.04f, -0.06f), (0.045f, 0), (0.04f, 0.06f));
                break;
            case "HandL":
                Bow(mesh);
                break;
        }
    }

    /// <summary>Set back on the skull, so that the face looks out of it.</summary>
    static void Cowl(MeshBuilder head)
    {
        head.At(new(0, 0.02f, -0.09f))
            .Lathe(9, DeepCrimson, (0.25f, 0.02f), (0.29f, 0.07f))
            .Lathe(
                11,
                Crimson,
                (0.29f, 0.07f),
                (0.315f, 0.2f),
                (0.31f, 0.32f),
                (0.27f, 0.44f),
                (0.18f, 0.54f),
                (0.07f, 0.59f),
                (0, 0.6f)
            );
        // Two shrinking balls carry the cowl's point up and back. They belong to the head itself,
        // with no bone to swing them, so they stay on the skull when it falls.
        head.At(new(0, 0.4f, -0.28f), pitch: -35, scale: new(0.13f, 0.1f, 0.18f)).Ball(7, Crimson);
        head.At(new(0, 0.47f, -0.42f), pitch: -50, scale: new(0.07f, 0.055f, 0.1f)).Ball(6, DeepCrimson);
    }

    /// <summary>
    /// Each panel is 0.01 to 0.02 taller than the drop to the next bone, 0.16 against 0.14 and 0.14
    /// against 0.13, so that the joints stay covered as the cape swings.
    /// </summary>
    static void Cape(Rig rig)
    {
        rig.On("CapeA").At(new(0, -0.07f, 0)).Block(new(0.34f, 0.16f, 0.04f), 0.015f, Crimson);
        rig.On("CapeB").At(new(0, -0.065f, 0)).Block(new(0.31f, 0.14f, 0.035f), 0.015f, DeepCrimson);
        rig.On("CapeTip")
            .At(new(0, -0.02f, 0))
            .Extrude(
                [new(-0.15f, 0.02f), new(0.15f, 0.02f), new(0.1f, -0.06f), new(0, -0.02f), new(-0.1f, -0.06f)],
                0.03f,
                DeepCrimson
            );
    }

    static void Quiver(MeshBuilder spine)
    {
        // The profile starts at radius 0 to close the bottom and turns inward at the top to form a
        // lip. The brass band stands about 0.005 outside the leather, or it would be buried in it.
        spine
            .At(new(-0.06f, 0.05f, -0.16f), roll: 28, pitch: -12)
            .Lathe(7, Leather, (0, 0), (0.07f, 0), (0.075f, 0.3f), (0.085f, 0.33f), (0.06f, 0.33f))
            .Lathe(7, Palette.Brass, (0.076f, 0.05f), (0.08f, 0.08f), (0.076f, 0.08f));
        for (var i = 0; i < 3; i++)
        {
            // The middle arrow stands 0.02 higher than its neighbours, and the rolls of 22, 28 and
            // 34 degrees spread them about the quiver's own 28.
            var top = new Vector3(-0.16f - 0.035f * i, 0.43f + 0.02f * (i % 2), -0.2f - 0.02f * i);
            spine
                .At(top, roll: 28 + 6 * (i - 1), pitch: -12)
                .Tube([new(0, -0.2f, 0), Vector3.Zero], 4, (0.01f, 0.01f), Shaft);
            spine
                .At(top, roll: 28 + 6 * (i - 1), pitch: -12)
                .Extrude([new(0, 0.07f), new(0.035f, 0.01f), new(0, -0.03f), new(-0.035f, 0.01f)], 0.012f, Crimson);
        }
    }

    /// <summary>Upright when the forearm points ahead; its string faces the archer.</summary>
    static void Bow(MeshBuilder hand)
    {
        var grip = new Vector3(0, -0.09f, 0.015f);
        hand.At(grip).Tube([new(0, 0, -0.06f), new(0, 0, 0.06f)], 6, (0.028f, 0.028f), Leather);
        // Only z changes sign, so the two limbs mirror each other across the grip. At counts from
        // the hand, which is why the grip is added again for the bead.
        foreach (var end in (float[])[1, -1])
        {
            hand.At(grip)
                .Tube(
                    [
                        new(0, 0, 0.05f * end),
                        new(0, 0.05f, 0.24f * end),
                        new(0, 0.14f, 0.44f * end),
                        new(0, 0.13f, 0.56f * end),
                        new(0, 0.06f, 0.62f * end),
                    ],
                    6,
                    (0.042f, 0.02f),
                    Wood,
                    Wood.Shaded(1.15f)
                )
                .At(grip + new Vector3(0, 0.08f, 0.58f * end), scale: new(0.03f))
                .Bead(5, Palette.Brass);
        }
        // The ends stop at z 0.6, between the limb's last two points at 0.56 and 0.62, so the
        // string meets the wood beside the beads. Reshape the limbs and these ends must move too.
        hand.At(grip).Tube([new(0, 0.07f, -0.6f), new(0, 0.1f, 0), new(0, 0.07f, 0.6f)], 4, (0.008f, 0.008f), String);
    }

    /// <summary>The arrow being drawn, along its bone's forward axis; the clips show it only while the bow is drawn.</summary>
    static void Arrow(MeshBuilder hand)
    {
        var grip = Vector3.Zero;
        hand.At(grip)
            .Tube([new(0, 0, -0.1f), new(0, 0, 0.42f)], 4, (0.012f, 0.012f), Shaft)
            .At(grip + new Vector3(0, 0, 0.42f), pitch: 90)
            .Lathe(5, Palette.Brass, (0, 0), (0.03f, 0), (0, 0.08f));
        // Yaw 90 lays the outline's x along the shaft, and pitch, which acts first, then turns
        // each vane about it, a third of a circle apart. The outline's y is the distance from the
        // shaft's middle, so the vanes reach from 0.015 out to 0.05.
        foreach (var turn in (float[])[0, 120, 240])
            hand.At(grip + new Vector3(0, 0, -0.06f), yaw: 90, pitch: turn)
                .Extrude(
                    [new(-0.06f, 0.015f), new(0.05f, 0.015f), new(0.07f, 0.05f), new(-0.03f, 0.05f)],
                    0.008f,
                    Crimson
                );
    }
}
