/*
 * Builds the enemy by hanging shapes on a shared skeleton frame, in each bone's own space at size
 * 1. Build adds the extra bones first, then draws on them, then calls Finish, which scales mesh,
 * bones and points together, so whatever is to be scaled must be in place before that call. Dress
 * handles what is worn on the frame's bones and runs for two meshes, the living body and the loose
 * bones left at death. The cape, hood tip and arrows hang on bones of their own and are drawn
 * outside Dress, so they are missing from the loose bones.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The archer's elder: a tall pointed green hood pierced by a pair of antlers, a mantle of spiky feathers on its
/// shoulders, a long ragged cape, and a great thorned bow whose tips glow acid green. It draws three arrows at once.
/// </summary>
static class SkeletonArcherGreenEvoModel
{
    /// <summary>
    /// Passed both to Finish and to the loose bones, so that the pieces match the body they fall
    /// from. It has to be the same for each copy: Finish keeps the first mesh of a name at the size
    /// it was scaled to, but scales bone positions anew each time.
    /// </summary>
    public const float Size = 0.96f;

    static readonly Color Green = Color.Hex(0x3FA34A);
    static readonly Color DeepGreen = Color.Hex(0x23683A);
    static readonly Color Feather = Color.Hex(0x2C5E34);
    static readonly Color Acid = Color.Hex(0xA8FF2E);
    static readonly Color Wood = Color.Hex(0x7A5230);
    static readonly Color Leather = Color.Hex(0x5E3A28);
    static readonly Color Antler = Color.Hex(0xD9C49A);
    static readonly Color String = Color.Hex(0xF2FFD6);
    static readonly Color Shaft = Color.Hex(0xE0CB8E);
    static readonly Color Eyes = Color.Hex(0xB6FF3A);

    /// <summary>The body is <c>.Body</c>; arrows leave from <c>.ShotPoint</c>, at the bow's grip in the left hand.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonArcherGreenEvo", Eyes);
        // A bone's offset counts from its parent, so the parent is named before the child: CapeTip
        // rests 0.16 + 0.15 = 0.31 below CapeA.
        rig.Bone("CapeA", "Spine", new(0, 0.27f, -0.11f))
            .Bone("CapeB", "CapeA", new(0, -0.16f, -0.03f))
            .Bone("CapeTip", "CapeB", new(0, -0.15f, -0.02f))
            .Bone("HoodTip", "Head", new(0, 0.62f, -0.22f))
            .Bone("Arrow", "HandR", new(0, -0.085f, 0.015f));
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Cape(rig);
        rig.On("HoodTip")
            .At(new(0, 0, -0.02f), pitch: -60)
            .Lathe(6, Green, (0.07f, -0.02f), (0.05f, 0.08f), (0, 0.2f))
            .At(new(0, -0.02f, -0.2f), scale: new(0.04f))
            .Glowing(0.8f)
            .Ball(5, Acid)
            .Glowing(0);
        Arrows(rig.On("Arrow"));
        // Placed before Finish so that it is scaled with the rest: 0.12 below the hand becomes
        // 0.1152 at size 0.96.
        var shot = rig.Point(EnemyModel.ShotPointName, "HandL", new(0, -0.12f, 0.03f));
        rig.Finish(Size);
        // Takes Dress as it stands, at size 1, because the loose bones scale their finished mesh
        // themselves. That mesh too is kept by name, so Dress must draw the same thing for each
        // copy.
        var bones = SkeletonBones.Build(rig.Root.Name, Eyes, Size, Dress);
        return new(
            rig,
            shot.Transform,
            Tail: rig.Swing("CapeA", "CapeB", "CapeTip"),
            Face: rig.Swing("HoodTip"),
            Bones: bones
        );
    }

    /// <summary>
    /// Bones without a case here keep the bare frame. Whatever is added shows on the living body
    /// and on the fallen piece alike, so it must depend on nothing but the bone's name.
    /// </summary>
    static void Dress(string bone, MeshBuilder mesh)
    {
        switch (bone)
        {
            case "Head":
                Hood(mesh);
                break;
            case "Spine":
                Quiver(mesh);
                Mantle(mesh);
                break;
            case "Hips":
                mesh.At(new(0, -0.03f, 0), scale: new(1, 1, 0.82f))
                    .Lathe(9, Leather, (0.15f, 0), (0.16f, 0.05f), (0.15f, 0.07f))
                    .Lathe(9, DeepGreen, (0.19f, -0.2f), (0.17f, -0.07f), (0.15f, 0));
                break;
            case "ForearmL" or "ForearmR":
                // The thorn's offset and roll change sign together with the last letter of the
                // bone's name, which makes the two forearms mirror images.
                mesh.At(new(0, -0.09f, 0))
                    .Lathe(7, Leather, (0.042f, -0.06f), (0.048f, 0), (0.042f, 0.06f))
                    .At(new(bone.EndsWith('R') ? 0.04f : -0.04f, -0.07f, 0), roll: bone.EndsWith('R') ? -80 : 80)
                    .Lathe(4, Antler, (0.018f, 0), (0, 0.07f));
                break;
            case "HandL":
                Bow(mesh);
                break;
        }
    }

    /// <summary>Set back on the skull so that the face looks out of it, drawn up to a point that the hood's tip carries on.</summary>
    static void Hood(MeshBuilder head)
    {
        // The dark rim ends at radius 0.3 and height 0.08, just where the green crown begins, so
        // the two lathes meet without a gap.
        head.At(new(0, 0.02f, -0.09f))
            .Lathe(9, DeepGreen, (0.26f, 0.02f), (0.3f, 0.08f))
            .Lathe(
                11,
                Green,
                (0.3f, 0.08f),
                (0.325f, 0.2f),
                (0.315f, 0.33f),
                (0.26f, 0.45f),
                (0.16f, 0.56f),
                (0.08f, 0.62f),
                (0, 0.64f)
            );
        // Each At counts from the head, not from the At before it, so the tines have to be set on
        // the beam by hand. The beam's second point lies at (0.2 + 0.1, 0.45 + 0.12, -0.05) =
        // (0.3, 0.57, -0.05), and the first tine starts close by at (0.31, 0.55, -0.06). Move the
        // beam and both tines must follow.
        head.Mirrored(side =>
            side.At(new(0.2f, 0.45f, -0.05f))
                .Tube(
                    [Vector3.Zero, new(0.1f, 0.12f, 0), new(0.16f, 0.28f, -0.04f), new(0.2f, 0.4f, -0.1f)],
                    6,
                    (0.035f, 0.012f),
                    Antler
                )
                .At(new(0.31f, 0.55f, -0.06f), roll: -10)
                .Tube([Vector3.Zero, new(0.08f, 0.1f, 0.02f)], 5, (0.022f, 0.01f), Antler)
                .At(new(0.34f, 0.69f, -0.12f), roll: 30)
                .Tube([Vector3.Zero, new(-0.04f, 0.09f, 0.0f)], 5, (0.02f, 0.008f), Antler)
        );
    }

    /// <summary>Long, pointed feathers fanned out over both shoulders and the back.</summary>
    static void Mantle(MeshBuilder spine)
    {
        spine.At(Vector3.Zero).Lathe(9, DeepGreen, (0.13f, 0.24f), (0.22f, 0.27f), (0.17f, 0.33f), (0.09f, 0.36f));
        spine.Mirrored(side =>
        {
            // From front to back the feathers sink, tip further backward and grow longer: the
            // first is 0.25 long at pitch -10, the last 0.31 at pitch -58. The scale of 0.4
            // flattens each cone into a blade.
            for (var i = 0; i < 4; i++)
                side.At(
                        new(0.17f + 0.01f * i, 0.29f - 0.01f * i, 0.05f - 0.06f * i),
                        pitch: -10 - 16 * i,
                        roll: -112 + 6 * i,
                        scale: new(1, 1, 0.4f)
                    )
                    .Lathe(5, i % 2 == 0 ? Feather : Green, (0.05f, 0), (0.055f, 0.08f), (0, 0.25f + 0.02f * i));
        });
    }

    /// <summary>
    /// One panel for each bone of the chain, so that the cape can bend at the joints. CapeA's panel
    /// is 0.17 tall while CapeB hangs 0.16 lower, which closes the seam; a change to a panel's
    /// height needs the matching bone offset in Build changed too.
    /// </summary>
    static void Cape(Rig rig)
    {
        rig.On("CapeA").At(new(0, -0.08f, 0)).Block(new(0.36f, 0.17f, 0.04f), 0.015f, Green);
        rig.On("CapeB").At(new(0, -0.075f, 0)).Block(new(0.34f, 0.15f, 0.035f), 0.015f, DeepGreen);
        rig.On("CapeTip")
            .At(new(0, -0.02f, 0))
            .Extrude(
                [
                    new(-0.17f, 0.02f),
                    new(0.17f, 0.02f),
                    new(0.15f, -0.1f),
                    new(0.06f, -0.03f),
                    new(0, -0.12f),
                    new(-0.06f, -0.03f),
                    new(-0.15f, -0.1f),
                ],
                0.03f,
                Feather
            );
    }

    static void Quiver(MeshBuilder spine)
    {
        spine
            .At(new(-0.06f, 0.05f, -0.17f), roll: 28, pitch: -12)
            .Lathe(7, Leather, (0, 0), (0.075f, 0), (0.08f, 0.32f), (0.09f, 0.35f), (0.065f, 0.35f))
            .Lathe(7, Palette.Brass, (0.081f, 0.05f), (0.085f, 0.08f), (0.081f, 0.08f));
        for (var i = 0; i < 4; i++)
        {
            var top = new Vector3(-0.16f - 0.03f * i, 0.45f + 0.02f * (i % 2), -0.21f - 0.018f * i);
            // Fans the arrows evenly about the quiver's own roll of 28: 19, 25, 31 and 37 degrees.
            var turn = 28 + 6 * (i - 1.5f);
            spine.At(top, roll: turn, pitch: -12).Tube([new(0, -0.2f, 0), Vector3.Zero], 4, (0.01f, 0.01f), Shaft);
            spine
                .At(top, roll: turn, pitch: -12)
                .Extrude([new(0, 0.07f), new(0.035f, 0.01f), new(0, -0.03f), new(-0.035f, 0.01f)], 0.012f, Acid);
        }
    }

    /// <summary>Upright when the forearm points ahead, longer than the archer's, with thorns along its limbs.</summary>
    static void Bow(MeshBuilder hand)
    {
        var grip = new Vector3(0, -0.09f, 0.015f);
        hand.At(grip).Tube([new(0, 0, -0.07f), new(0, 0, 0.07f)], 6, (0.03f, 0.03f), Leather);
        // The limbs run along the hand's z, so multiplying z alone by 1 or -1 gives both from one
        // outline, curving to the same side.
        foreach (var end in (float[])[1, -1])
        {
            hand.At(grip)
                .Tube(
                    [
                        new(0, 0, 0.06f * end),
                        new(0, 0.06f, 0.26f * end),
                        new(0, 0.16f, 0.48f * end),
                        new(0, 0.15f, 0.63f * end),
                        new(0, 0.05f, 0.72f * end),
                        new(0, 0.0f, 0.7f * end),
                    ],
                    6,
                    (0.046f, 0.018f),
                    Wood,
                    DeepGreen
                )
                .At(grip + new Vector3(0, 0.02f, 0.71f * end), scale: new(0.045f))
                .Glowing(1)
                .Ball(5, Acid)
                .Glowing(0);
            // The thorns' feet follow a straight line that stays near the limb's curve: at 0.4
            // along, 0.06 + 0.14 * 0.4 = 0.116, where the limb is at about 0.124. The sign in the
            // pitch leans them towards the grip on both limbs.
            foreach (var along in (float[])[0.2f, 0.4f, 0.56f])
                hand.At(grip + new Vector3(0, 0.06f + 0.14f * along, along * end), pitch: -35 * end)
                    .Lathe(4, Antler, (0.02f, 0), (0, 0.07f));
        }
        hand.At(grip).Tube([new(0, 0.02f, -0.69f), new(0, 0.1f, 0), new(0, 0.02f, 0.69f)], 4, (0.008f, 0.008f), String);
    }

    /// <summary>Three arrows nocked at once and fanned, along their bone's forward axis; shown only while drawn.</summary>
    static void Arrows(MeshBuilder hand)
    {
        foreach (var yaw in (float[])[-9, 0, 9])
        {
            hand.At(Vector3.Zero, yaw: yaw).Tube([new(0, 0, -0.1f), new(0, 0, 0.42f)], 4, (0.012f, 0.012f), Shaft);
            // Yaw turns the shaft about the bone's origin but doesn't move the place given to At,
            // so the head's place is turned by hand. At 9 degrees the shaft ends near (0.066, 0,
            // 0.415) instead of (0, 0, 0.42). Pitch 90 then lays the upright cone along the shaft.
            var tip = Vector3.Transform(new Vector3(0, 0, 0.42f), Rotations.Yaw(yaw));
            hand.At(tip, yaw: yaw, pitch: 90).Glowing(0.8f).Lathe(5, Acid, (0, 0), (0.03f, 0), (0, 0.08f)).Glowing(0);
        }
    }
}
