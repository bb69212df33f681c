/*
 * Builds the giant archer enemy on the shared skeleton rig. Build adds a four-link cape and an
 * arrow bone, dresses the frame's bones through Dress, shapes the added bones, and sets the shot
 * point in the bow hand. Dress hands the larger pieces to Crown, Quiver, Pauldron and Bow, and is
 * passed on unchanged to make the loose bones. Shapes are written in bone space without Size, and
 * the cape's blocks depend on the link offsets in Build.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The giant archer, a king among skeletons: twice a skeleton's height, old yellowed bone, ram's horns under a
/// spiked golden crown, spiked crimson pauldrons, a long gold-trimmed cape, and a great golden bow with a ruby grip.
/// </summary>
static class GiantRedSkeletonArcherBoosModel
{
    /// <summary>
    /// Given to both Finish and SkeletonBones.Build; changing it in one place keeps the figure and
    /// its loose bones alike.
    /// </summary>
    public const float Size = 2.1f;

    static readonly Color OldBone = Color.Hex(0xEDD8AE);
    static readonly Color Crimson = Color.Hex(0xC8283A);
    static readonly Color Wine = Color.Hex(0x7E1B34);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Ruby = Color.Hex(0xFF2E4E);
    static readonly Color Horn = Color.Hex(0x4A2A35);
    static readonly Color Eyes = Color.Hex(0xFF3A2A);
    static readonly Color Shaft = Color.Hex(0xE9C48A);

    /// <summary>The body is <c>.Body</c>; its volleys leave from <c>.ShotPoint</c>, at the great bow's grip.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("GiantRedSkeletonArcherBoos", Eyes, OldBone);
        // Offsets are relative to the parent named beside them. The arrow has a bone of its own
        // under HandR rather than a case in Dress, so Dress does not draw it on the loose bones.
        rig.Bone("CapeA", "Spine", new(0, 0.28f, -0.13f))
            .Bone("CapeB", "CapeA", new(0, -0.17f, -0.03f))
            .Bone("CapeC", "CapeB", new(0, -0.17f, -0.02f))
            .Bone("CapeTip", "CapeC", new(0, -0.15f, 0))
            .Bone("Arrow", "HandR", new(0, -0.085f, 0.015f));
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Cape(rig);
        // The shaft runs along z from -0.12 to 0.5. The head is a lathe pitched by 90 to point the
        // same way, which brings the tip to 0.61.
        rig.On("Arrow")
            .Tube([new(0, 0, -0.12f), new(0, 0, 0.5f)], 5, (0.016f, 0.016f), Shaft)
            .At(new(0, 0, 0.5f), pitch: 90)
            .Glowing(0.6f)
            .Lathe(5, Ruby, (0, 0), (0.045f, 0), (0, 0.11f))
            .Glowing(0);
        // Measured in HandL's space, close to the grip that Bow places at (0, -0.09, 0.015). Move
        // both together.
        var shot = rig.Point(EnemyModel.ShotPointName, "HandL", new(0, -0.13f, 0.03f));
        rig.Finish(Size);
        var bones = SkeletonBones.Build(rig.Root.Name, Eyes, Size, Dress, OldBone);
        return new(rig, shot.Transform, Tail: rig.Swing("CapeA", "CapeB", "CapeC", "CapeTip"), Bones: bones);
    }

    /// <summary>
    /// Works in the named bone's space and skips names without a case, such as HandR. The loose
    /// bones come from this same method.
    /// </summary>
    static void Dress(string bone, MeshBuilder mesh)
    {
        switch (bone)
        {
            case "Head":
                Crown(mesh);
                break;
            case "Spine":
                Quiver(mesh);
                // Each At replaces the placement before it and is measured from the bone, so the
                // wine collar starts from y 0.24, not 0.44. A scale given to one At does not carry
                // over to the next.
                mesh.At(new(0, 0.2f, 0.02f), scale: new(1, 1, 0.8f))
                    .Lathe(9, Gold, (0.17f, 0), (0.19f, 0.03f), (0.18f, 0.05f))
                    .At(new(0, 0.24f, 0))
                    .Lathe(9, Wine, (0.15f, 0.02f), (0.24f, 0.04f), (0.2f, 0.1f), (0.1f, 0.12f))
                    .At(new(0, 0.2f, 0.16f), scale: new(0.05f, 0.06f, 0.03f))
                    .Glowing(0.6f)
                    .Ball(6, Ruby)
                    .Glowing(0);
                break;
            case "Hips":
                // The belt sits above the skirt, and the gold hem at radius 0.2 covers the skirt's
                // lower edge at 0.19. The z scale of 0.82 flattens all three alike.
                mesh.At(new(0, -0.03f, 0), scale: new(1, 1, 0.82f))
                    .Lathe(9, Gold, (0.155f, 0), (0.165f, 0.05f), (0.155f, 0.07f))
                    .Lathe(9, Crimson, (0.19f, -0.22f), (0.17f, -0.08f), (0.155f, 0))
                    .Lathe(9, Gold, (0.2f, -0.25f), (0.2f, -0.21f), (0.19f, -0.22f));
                break;
            case "ArmR" or "ArmL":
                // The case admits just ArmR and ArmL, so the last letter is enough to choose the
                // sign: 1 for R, -1 for L.
                Pauldron(mesh, bone.EndsWith('R') ? 1 : -1);
                break;
            case "ForearmR" or "ForearmL":
                mesh.At(new(0, -0.1f, 0)).Lathe(8, Gold, (0.045f, -0.05f), (0.05f, 0), (0.045f, 0.05f));
                break;
            case "HandL":
                Bow(mesh);
                break;
        }
    }

    static void Crown(MeshBuilder head)
    {
        head.At(new(0, 0.37f, -0.01f)).Lathe(9, Gold, (0.25f, 0), (0.26f, 0.06f), (0.24f, 0.08f), (0.2f, 0.08f));
        for (var i = 0; i < 7; i++)
        {
            // Point 3 lands on 90 degrees, which is the front because sine feeds z. Steps of 26
            // put the seven points between 12 and 168 degrees, all on the front half of the band.
            var angle = float.DegreesToRadians(90 + (i - 3) * 26);
            var (sin, cos) = MathF.SinCos(angle);
            // The centre must be tested first: 3 is odd and would otherwise get the shortest
            // height, 0.12, instead of 0.2.
            var height =
                i == 3 ? 0.2f
                : i % 2 == 1 ? 0.12f
                : 0.15f;
            // The pitch and roll lean each point 10 degrees outward: the front one tips towards
            // +z, and those at the sides tip mostly along x.
            head.At(new(cos * 0.235f, 0.43f, sin * 0.235f - 0.01f), pitch: 10 * sin, roll: -10 * cos)
                .Lathe(4, Gold, (0.04f, 0), (0, height));
        }
        head.At(new(0, 0.41f, 0.245f), scale: new(0.04f, 0.04f, 0.02f)).Glowing(0.7f).Ball(6, Ruby).Glowing(0);
        // The horn is described once, on the +x side, and Mirrored supplies its twin. It thins
        // from 0.075 to 0.015 along the curl.
        head.Mirrored(side =>
            side.At(new(0.22f, 0.25f, -0.02f))
                .Tube(
                    [
                        Vector3.Zero,
                        new(0.1f, 0.08f, -0.08f),
                        new(0.2f, 0.02f, -0.1f),
                        new(0.24f, -0.1f, -0.02f),
                        new(0.2f, -0.16f, 0.08f),
                        new(0.14f, -0.12f, 0.14f),
                    ],
                    7,
                    (0.075f, 0.015f),
                    Horn,
                    OldBone
                )
        );
    }

    /// <summary>
    /// The side sign flips both the x offsets and the rolls, so one description serves both
    /// shoulders. The three spikes share an outward roll, while a pitch of -20, 0 and 20 fans them
    /// from back to front.
    /// </summary>
    static void Pauldron(MeshBuilder arm, int side)
    {
        arm.At(new(0.02f * side, 0.02f, 0), roll: -18 * side)
            .Lathe(9, Wine, (0.1f, -0.07f), (0.115f, 0), (0.09f, 0.06f), (0.04f, 0.09f), (0, 0.09f))
            .Lathe(9, Gold, (0.115f, -0.085f), (0.12f, -0.06f), (0.105f, -0.055f));
        for (var i = -1; i <= 1; i++)
            arm.At(new(0.05f * side, 0.07f, i * 0.05f), roll: -55 * side, pitch: i * 20)
                .Lathe(4, Gold, (0.025f, 0), (0, 0.1f));
    }

    static void Cape(Rig rig)
    {
        // Widths and links share an index, so a new link needs an entry in both, a higher loop
        // bound and a bone in Build. Each block reaches 0.175 below its bone while the next bone
        // hangs at most 0.17 lower, so no gap shows at rest.
        float[] widths = [0.46f, 0.5f, 0.54f];
        string[] links = ["CapeA", "CapeB", "CapeC"];
        for (var i = 0; i < 3; i++)
            rig.On(links[i])
                .At(new(0, -0.085f, 0))
                .Block(new(widths[i], 0.18f, 0.04f), 0.015f, i % 2 == 0 ? Crimson : Color.Lerp(Crimson, Wine, 0.3f));
        rig.On("CapeTip")
            .At(new(0, -0.01f, 0))
            .Extrude(
                [
                    new(-0.28f, 0.02f),
                    new(0.28f, 0.02f),
                    new(0.2f, -0.08f),
                    new(0.1f, -0.03f),
                    new(0, -0.1f),
                    new(-0.1f, -0.03f),
                    new(-0.2f, -0.08f),
                ],
                0.045f,
                Gold
            );
    }

    static void Quiver(MeshBuilder spine)
    {
        // The profile starts at radius 0 to close the bottom and ends by turning in to 0.08, which
        // leaves an open mouth for the arrows.
        spine
            .At(new(-0.07f, 0.05f, -0.2f), roll: 26, pitch: -12)
            .Lathe(8, Wine, (0, 0), (0.09f, 0), (0.095f, 0.34f), (0.11f, 0.37f), (0.08f, 0.37f))
            .Lathe(8, Gold, (0.097f, 0.06f), (0.1f, 0.1f), (0.097f, 0.1f));
        for (var i = 0; i < 5; i++)
        {
            // The position is that of the fletching; the shaft hangs 0.2 below it, down into the
            // quiver. The remainder of i lifts every second arrow by 0.025 so the tops look
            // uneven.
            var top = new Vector3(-0.17f - 0.03f * i, 0.47f + 0.025f * (i % 2), -0.23f - 0.015f * i);
            // Fans the arrows from 16 to 36 degrees; the middle one, at 26, lies parallel to the
            // quiver.
            var turn = 26 + 5 * (i - 2);
            spine.At(top, roll: turn, pitch: -12).Tube([new(0, -0.2f, 0), Vector3.Zero], 4, (0.012f, 0.012f), Shaft);
            spine
                .At(top, roll: turn, pitch: -12)
                .Extrude([new(0, 0.08f), new(0.04f, 0.01f), new(0, -0.035f), new(-0.04f, 0.01f)], 0.014f, Crimson);
        }
    }

    /// <summary>A double-curved golden bow as tall as the giant's legs, upright when its forearm points ahead.</summary>
    static void Bow(MeshBuilder hand)
    {
        // The bow's long axis is the hand's z. Each part is placed from this one point, so moving
        // it moves the whole bow.
        var grip = new Vector3(0, -0.09f, 0.015f);
        hand.At(grip)
            .Tube([new(0, 0, -0.08f), new(0, 0, 0.08f)], 7, (0.035f, 0.035f), Wine)
            .At(grip + new Vector3(0, -0.035f, 0), scale: new(0.035f, 0.03f, 0.05f))
            .Glowing(0.6f)
            .Ball(6, Ruby)
            .Glowing(0);
        // The sign is applied to z alone, so both limbs curve the same way in y. Each starts at
        // 0.07, inside the grip that ends at 0.08, which hides the join.
        foreach (var end in (float[])[1, -1])
        {
            hand.At(grip)
                .Tube(
                    [
                        new(0, 0, 0.07f * end),
                        new(0, 0.07f, 0.25f * end),
                        new(0, 0.16f, 0.45f * end),
                        new(0, 0.15f, 0.6f * end),
                        new(0, 0.05f, 0.7f * end),
                        new(0, 0, 0.68f * end),
                    ],
                    6,
                    (0.048f, 0.018f),
                    Gold,
                    Color.Lerp(Gold, Color.White, 0.3f)
                )
                .At(grip + new Vector3(0, 0.12f, 0.3f * end), scale: new(0.03f, 0.05f, 0.07f))
                .Glowing(0.6f)
                .Ball(5, Ruby)
                .Glowing(0);
        }
        // The string's ends lie by the limb tips at z 0.69 either way. Its bend to y 0.14 is fixed
        // in the hand's mesh, so it does not follow the Arrow bone.
        hand.At(grip)
            .Tube(
                [new(0, 0.02f, -0.69f), new(0, 0.14f, 0), new(0, 0.02f, 0.69f)],
                4,
                (0.01f, 0.01f),
                Color.Hex(0xFFF1D6)
            );
    }
}
