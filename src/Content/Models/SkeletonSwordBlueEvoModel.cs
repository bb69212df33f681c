/*
 * Builds the armoured sword skeleton and gives the length that its blade's trigger needs. Build
 * adds three cape joints to the shared skeleton, clothes the shared bones through Dress, draws the
 * cape, sets a point near the middle of the blade and finishes the rig. Dress goes to the loose
 * bones too, so the falchion and the buckler are part of the hand and forearm pieces, while the
 * cape is drawn outside it on its own bones. The outline in Falchion, the shot point and HalfBlade
 * describe one blade and must change together.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The sword skeleton's champion: taller, in a horned indigo helmet with a spiked brass crest, spiked pauldrons and a
/// breastplate, a tattered cape, a spiked buckler and a great falchion whose edge glows cyan.
/// </summary>
static class SkeletonSwordBlueEvoModel
{
    public const float Size = 1.08f;

    static readonly Color Indigo = Color.Hex(0x2D43B8);
    static readonly Color DeepIndigo = Color.Hex(0x1E2A78);
    static readonly Color Steel = Color.Hex(0xB9C8DA);
    static readonly Color Rune = Color.Hex(0x5FF2FF);
    static readonly Color Horn = Color.Hex(0x3A2B3F);
    static readonly Color Leather = Color.Hex(0x5A3426);
    static readonly Color Eyes = Color.Hex(0x6FF6FF);

    /// <summary>Half the blade's length: its trigger is a box about this long either way of the shot point.</summary>
    public const float HalfBlade = 0.5f * Size;

    /// <summary>The body is <c>.Body</c>; the blade's trigger hangs from <c>.ShotPoint</c>, mid-blade, along its forward axis.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonSwordBlueEvo", Eyes);
        rig.Bone("CapeA", "Spine", new(0, 0.28f, -0.12f))
            .Bone("CapeB", "CapeA", new(0, -0.15f, -0.03f))
            .Bone("CapeTip", "CapeB", new(0, -0.14f, -0.02f));
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Cape(rig);
        // The blade runs from z 0.11 to 0.11 + 1.02 = 1.13 in the hand's space. A point at 0.6
        // with 0.5 either way covers about 0.1 to 1.1. These are lengths before the rig is
        // resized, which is why HalfBlade is multiplied by Size.
        var shot = rig.Point(EnemyModel.ShotPointName, "HandR", new(0, -0.085f, 0.6f));
        rig.Finish(Size);
        var bones = SkeletonBones.Build(rig.Root.Name, Eyes, Size, Dress);
        return new(rig, shot.Transform, Tail: rig.Swing("CapeA", "CapeB", "CapeTip"), Bones: bones);
    }

    static void Dress(string bone, MeshBuilder mesh)
    {
        // Jaw, HandL, the legs and the feet have no case and stay bare bone.
        switch (bone)
        {
            case "Head":
                Helmet(mesh);
                break;
            case "Spine":
                Breastplate(mesh);
                break;
            case "Hips":
                Tassets(mesh);
                break;
            case "ArmR" or "ArmL":
                // The arms are two separate bones rather than one mirrored mesh, so the side has
                // to come from the name: 1 for right, -1 for left.
                Pauldron(mesh, bone.EndsWith('R') ? 1 : -1);
                break;
            case "ForearmR":
                mesh.At(new(0, -0.09f, 0)).Lathe(8, Steel, (0.045f, -0.06f), (0.05f, 0), (0.042f, 0.06f));
                break;
            case "ForearmL":
                Buckler(mesh);
                break;
            case "HandR":
                Falchion(mesh);
                break;
        }
    }

    static void Helmet(MeshBuilder head)
    {
        // The band and the dome share the point (0.29, 0.35), so they meet without a gap.
        head.At(new(0, 0.02f, -0.01f))
            .Lathe(10, Palette.Brass, (0.29f, 0.25f), (0.31f, 0.29f), (0.31f, 0.34f), (0.29f, 0.35f))
            .Lathe(10, Indigo, (0.29f, 0.35f), (0.285f, 0.42f), (0.245f, 0.5f), (0.15f, 0.56f), (0, 0.58f));
        // A crest of brass spikes from brow to nape, the tallest in the middle.
        head.At(new(0, 0.5f, -0.02f), yaw: 90)
            .Extrude(
                [
                    new(-0.3f, -0.02f),
                    new(-0.24f, 0.14f),
                    new(-0.16f, 0.05f),
                    new(-0.06f, 0.26f),
                    new(0.04f, 0.07f),
                    new(0.13f, 0.19f),
                    new(0.2f, 0.04f),
                    new(0.27f, 0.1f),
                    new(0.3f, -0.02f),
                ],
                0.035f,
                Palette.Brass
            );
        head.At(new(0, 0.17f, 0.27f)).BevelledBox(new(0.05f, 0.2f, 0.04f), 0.012f, Palette.Brass);
        head.Mirrored(side =>
        {
            // Cheek guards, and a bull's horns sweeping out and up.
            side.At(new(0.27f, 0.22f, 0.02f), roll: -12).BevelledBox(new(0.05f, 0.18f, 0.2f), 0.015f, DeepIndigo);
            // The horn's root at x 0.27 is just inside the helmet, whose radius here is about
            // 0.29, so its open end is hidden.
            side.At(new(0.27f, 0.38f, 0.02f))
                .Tube(
                    [
                        Vector3.Zero,
                        new(0.12f, 0.04f, 0.04f),
                        new(0.22f, 0.14f, 0.08f),
                        new(0.26f, 0.29f, 0.06f),
                        new(0.23f, 0.41f, 0.0f),
                    ],
                    7,
                    (0.07f, 0.012f),
                    Horn,
                    SkeletonFrame.Bone
                );
        });
    }

    static void Breastplate(MeshBuilder spine)
    {
        spine
            .At(new(0, 0, 0.01f), scale: new(1, 1, 0.82f))
            .Lathe(10, Indigo, (0.17f, 0.14f), (0.215f, 0.2f), (0.215f, 0.29f), (0.17f, 0.35f), (0.1f, 0.37f))
            .Lathe(10, Palette.Brass, (0.16f, 0.12f), (0.18f, 0.14f), (0.17f, 0.16f));
        // The front of the plate is at 0.215 * 0.82 + 0.01 = 0.186, so this bar at 0.175 and the
        // stone at 0.18 are partly sunk in it. Move them if the radius or the squash changes.
        spine.At(new(0, 0.26f, 0.175f)).BevelledBox(new(0.2f, 0.04f, 0.03f), 0.01f, Palette.Brass);
        spine.At(new(0, 0.2f, 0.18f), scale: new(0.05f, 0.06f, 0.03f)).Glowing(0.8f).Ball(6, Rune).Glowing(0);
    }

    static void Tassets(MeshBuilder hips)
    {
        hips.At(new(0, -0.02f, 0), scale: new(1, 1, 0.82f))
            .Lathe(9, Palette.Brass, (0.155f, 0), (0.165f, 0.04f), (0.155f, 0.065f));
        // Three plates cover the front and one the back. The same yaw turns a plate's place round
        // the hips and the plate itself, so it faces outwards, and pitch -10 swings its lower end
        // away from the legs.
        foreach (var yaw in (float[])[0, 55, -55, 180])
            hips.At(Vector3.Transform(new Vector3(0, -0.01f, 0.12f), Rotations.Yaw(yaw)), yaw: yaw, pitch: -10)
                .Extrude(
                    [new(-0.08f, 0), new(0.08f, 0), new(0.07f, -0.22f), new(0, -0.27f), new(-0.07f, -0.22f)],
                    0.025f,
                    yaw == 0 ? Indigo : DeepIndigo,
                    DeepIndigo
                );
    }

    static void Pauldron(MeshBuilder arm, int side)
    {
        // The x offset and the roll are both multiplied by side, which makes the left pauldron a
        // mirror of the right; the tilt lowers its outer edge.
        arm.At(new(0.02f * side, 0.02f, 0), roll: -18 * side)
            .Lathe(9, Indigo, (0.1f, -0.07f), (0.12f, 0), (0.095f, 0.06f), (0.045f, 0.095f), (0, 0.095f))
            .Lathe(9, Palette.Brass, (0.12f, -0.085f), (0.125f, -0.06f), (0.11f, -0.055f));
        // Three spikes fan from back to front at z -0.055, 0 and 0.055, leaning 22 degrees apart,
        // with the middle one longest.
        for (var i = -1; i <= 1; i++)
            arm.At(new(0.06f * side, 0.07f, i * 0.055f), roll: -55 * side, pitch: i * 22)
                .Lathe(4, Steel, (0.028f, 0), (0, i == 0 ? 0.15f : 0.1f));
    }

    static void Cape(Rig rig)
    {
        // The panels are 0.17 and 0.15 tall, while the joints are 0.15 and 0.14 apart in height,
        // so a panel reaches past the next joint and the cape shows no gap as it swings.
        rig.On("CapeA").At(new(0, -0.075f, 0)).Block(new(0.38f, 0.17f, 0.04f), 0.015f, DeepIndigo);
        rig.On("CapeB").At(new(0, -0.07f, 0)).Block(new(0.36f, 0.15f, 0.035f), 0.015f, Indigo.Shaded(0.8f));
        rig.On("CapeTip")
            .At(new(0, -0.01f, 0))
            .Extrude(
                [
                    new(-0.18f, 0.02f),
                    new(0.18f, 0.02f),
                    new(0.16f, -0.1f),
                    new(0.08f, -0.04f),
                    new(0.02f, -0.12f),
                    new(-0.06f, -0.04f),
                    new(-0.14f, -0.11f),
                ],
                0.03f,
                DeepIndigo
            );
    }

    static void Buckler(MeshBuilder forearm)
    {
        // Roll 90 turns the lathe's axis to -x, away from the body on the left arm, so a profile's
        // height is the distance outwards and the centre spike ends 0.26 out. The profiles join
        // end to end, from the leather back to the steel. On the right arm the roll and the x
        // offset would need the other sign.
        forearm
            .At(new(-0.05f, -0.09f, 0.01f), roll: 90)
            .Lathe(10, Leather, (0, 0), (0.2f, 0))
            .Lathe(10, Palette.Brass, (0.2f, 0), (0.215f, 0.02f), (0.205f, 0.05f), (0.18f, 0.05f))
            .Lathe(10, Indigo, (0.18f, 0.05f), (0.12f, 0.08f), (0.07f, 0.09f))
            .Lathe(6, Steel, (0.07f, 0.09f), (0.05f, 0.13f), (0, 0.26f));
        for (var i = 0; i < 6; i++)
        {
            var angle = float.DegreesToRadians(i * 60 + 30);
            var (sin, cos) = MathF.SinCos(angle);
            forearm
                .At(new(-0.075f, -0.09f + sin * 0.2f, 0.01f + cos * 0.2f), pitch: -float.RadiansToDegrees(angle))
                .Lathe(4, Steel, (0.022f, 0), (0, 0.08f));
        }
    }

    /// <summary>
    /// A broad falchion with a hooked back, held with its flat facing up so that it reads from above, its edge
    /// glowing.
    /// </summary>
    static void Falchion(MeshBuilder hand)
    {
        // The grip, pommel, guard and blade share y -0.085, as does the shot point in Build, so a
        // change of height must be made in both methods.
        hand.At(new(0, -0.085f, 0))
            .Tube([new(0, 0, -0.12f), new(0, 0, 0.08f)], 6, (0.026f, 0.024f), Leather)
            .At(new(0, -0.085f, -0.14f), scale: new(0.045f))
            .Bead(5, Palette.Brass)
            .At(new(0, -0.085f, 0.095f))
            .Block(new(0.3f, 0.05f, 0.05f), 0.014f, Palette.Brass);
        // The guard is 0.3 wide, so its end is at x 0.15. Roll -90 points the spike outwards
        // there, and Mirrored adds the one opposite.
        hand.Mirrored(side =>
            side.At(new(0.15f, -0.085f, 0.095f), roll: -90).Lathe(4, Palette.Brass, (0.025f, 0), (0, 0.07f))
        );
        // Pitch 90 turns the outline's y into length ahead of the hand and leaves x as width. The
        // glowing strip repeats the blade's outer points from (0.07, 0.3) to (0.02, 1.02) and then
        // comes back inside the steel. It is 0.032 thick against 0.026, so it stands out from the
        // blade instead of being buried in it. A change to the cutting edge belongs in both lists.
        hand.At(new(0, -0.085f, 0.11f), pitch: 90)
            .Extrude(
                [
                    new(-0.045f, 0),
                    new(0.045f, 0),
                    new(0.07f, 0.3f),
                    new(0.12f, 0.62f),
                    new(0.15f, 0.85f),
                    new(0.11f, 0.98f),
                    new(0.02f, 1.02f),
                    new(-0.03f, 0.9f),
                    new(-0.07f, 0.86f),
                    new(-0.045f, 0.78f),
                    new(-0.04f, 0.5f),
                    new(-0.045f, 0.25f),
                ],
                0.026f,
                Steel
            )
            .Glowing(0.7f)
            .Extrude(
                [
                    new(0.045f, 0.02f),
                    new(0.07f, 0.3f),
                    new(0.12f, 0.62f),
                    new(0.15f, 0.85f),
                    new(0.11f, 0.98f),
                    new(0.02f, 1.02f),
                    new(0.09f, 0.88f),
                    new(0.1f, 0.76f),
                    new(0.07f, 0.58f),
                    new(0.035f, 0.3f),
                    new(0.02f, 0.03f),
                ],
                0.032f,
                Rune
            )
            .Glowing(0);
    }
}
