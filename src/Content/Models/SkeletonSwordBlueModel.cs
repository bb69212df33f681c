/*
 * Builds the blue sword skeleton by hanging gear on the shared skeleton frame. Build makes the
 * rig, adds a chain of three scarf bones, lets Dress pick the gear for each bone by name, and adds
 * the shot point before finishing the rig. Dress is also handed to SkeletonBones.Build, so one
 * method serves both the rig and the separate bones. The scarf has its own method because it hangs
 * from bones added here. Measures are written before OrdinarySize is applied, and HalfBlade
 * carries that factor itself.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The sword skeleton: a domed blue helmet with a brass spike, a trailing blue scarf, a round buckler and a broad
/// scimitar as long as its legs.
/// </summary>
static class SkeletonSwordBlueModel
{
    static readonly Color Blue = Color.Hex(0x3B7BE6);
    static readonly Color DeepBlue = Color.Hex(0x2B4FAE);
    static readonly Color Steel = Color.Hex(0xC9D4E0);
    static readonly Color Edge = Color.Hex(0xF6FAFF);
    static readonly Color Leather = Color.Hex(0x6E402B);
    static readonly Color Eyes = Color.Hex(0x7CF4FF);

    /// <summary>Half the blade's length: its trigger is a box about this long either way of the shot point.</summary>
    public const float HalfBlade = 0.37f * SkeletonFrame.OrdinarySize;

    /// <summary>The body is <c>.Body</c>; the blade's trigger hangs from <c>.ShotPoint</c>, mid-blade, along its forward axis.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonSwordBlue", Eyes);
        // Each offset is from the parent bone. The offsets of ScarfB and ScarfTip repeat the end
        // points of the tubes in Scarf, so change them together or the cloth parts at the joints.
        rig.Bone("ScarfA", "Spine", new(0.04f, 0.3f, -0.11f))
            .Bone("ScarfB", "ScarfA", new(0.02f, -0.05f, -0.13f))
            .Bone("ScarfTip", "ScarfB", new(0.01f, -0.05f, -0.13f));
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        Scarf(rig);
        // Mid-blade: the scimitar's outline starts at z 0.1 and is 0.74 long, so it ends at 0.84
        // and its middle is 0.47. Half of 0.74 is the 0.37 in HalfBlade, so a new blade length
        // alters both.
        var shot = rig.Point(EnemyModel.ShotPointName, "HandR", new(0, -0.085f, 0.47f));
        rig.Finish(SkeletonFrame.OrdinarySize);
        // Uses the same eyes, size and Dress as the rig. Dress knows nothing of the scarf, so it
        // adds none here.
        var bones = SkeletonBones.Build(rig.Root.Name, Eyes, SkeletonFrame.OrdinarySize, Dress);
        return new(rig, shot.Transform, Tail: rig.Swing("ScarfA", "ScarfB", "ScarfTip"), Bones: bones);
    }

    static void Dress(string bone, MeshBuilder mesh)
    {
        // A bone with no case stays undressed, and a misspelt name is passed over without an
        // error.
        switch (bone)
        {
            case "Head":
                Helmet(mesh);
                break;
            case "Hips":
                Belt(mesh);
                break;
            case "ArmR":
                mesh.At(new(0.01f, 0.01f, 0), roll: -15)
                    .Lathe(9, Blue, (0.085f, -0.05f), (0.095f, 0), (0.075f, 0.05f), (0.03f, 0.07f), (0, 0.07f))
                    .Lathe(9, Palette.Brass, (0.095f, -0.06f), (0.1f, -0.04f), (0.085f, -0.035f));
                break;
            case "ForearmL":
                Buckler(mesh);
                break;
            case "HandR":
                Scimitar(mesh);
                break;
        }
    }

    static void Helmet(MeshBuilder head)
    {
        // Profile points are radius, then height. The blue dome starts where the brass rim ends,
        // at (0.285, 0.35), which leaves no gap, and the spike starts at 0.56, under the dome's
        // 0.585 top, to hide its base.
        head.At(new(0, 0.02f, -0.01f))
            .Lathe(9, Palette.Brass, (0.285f, 0.27f), (0.3f, 0.3f), (0.3f, 0.34f), (0.285f, 0.35f))
            .Lathe(9, Blue, (0.285f, 0.35f), (0.28f, 0.42f), (0.24f, 0.5f), (0.15f, 0.56f), (0, 0.585f))
            .Lathe(6, Palette.Brass, (0.06f, 0.56f), (0.065f, 0.6f), (0.03f, 0.64f), (0.012f, 0.8f), (0, 0.82f));
        // Covers the spike's point: that lies at 0.02 + 0.82 = 0.84, and the ball reaches 0.8 +
        // 0.045 = 0.845.
        head.At(new(0, 0.8f, -0.01f), scale: new(0.045f)).Ball(6, DeepBlue);
        // The nose guard, down between the eyes.
        head.At(new(0, 0.19f, 0.265f)).BevelledBox(new(0.045f, 0.17f, 0.035f), 0.012f, Palette.Brass);
        head.Mirrored(side =>
            side.At(new(0.27f, 0.26f, -0.05f), roll: -20).BevelledBox(new(0.04f, 0.13f, 0.16f), 0.015f, Palette.Brass)
        );
    }

    static void Scarf(Rig rig)
    {
        // The collar is 0.15 in radius at height 0.3, where ScarfA is jointed about 0.12 from the
        // axis, so the tail starts inside it.
        rig.On("Spine").Lathe(9, Blue, (0.11f, 0.27f), (0.15f, 0.3f), (0.14f, 0.34f), (0.09f, 0.36f));
        rig.On("ScarfA").Tube([new(0, 0, 0.02f), new(0.02f, -0.05f, -0.13f)], 5, (0.055f, 0.05f), Blue);
        rig.On("ScarfB").Tube([Vector3.Zero, new(0.01f, -0.05f, -0.13f)], 5, (0.05f, 0.04f), Blue, DeepBlue);
        rig.On("ScarfTip").At(new(0, -0.01f, -0.02f), scale: new(0.06f, 0.035f, 0.06f)).Ball(6, DeepBlue);
    }

    static void Belt(MeshBuilder hips)
    {
        hips.At(new(0, -0.02f, 0), scale: new(1, 1, 0.82f))
            .Lathe(9, Palette.Brass, (0.15f, 0), (0.16f, 0.04f), (0.15f, 0.065f));
        // The second number only picks the turn: 1 leaves the front flap as drawn, and -1 turns
        // the back one by 180.
        foreach (var (z, depth) in ((float, float)[])[(0.11f, 1), (-0.11f, -1)])
            hips.At(new(0, -0.01f, z), yaw: depth > 0 ? 0 : 180, pitch: -8)
                .Extrude(
                    [new(-0.1f, 0), new(0.1f, 0), new(0.075f, -0.25f), new(0, -0.28f), new(-0.075f, -0.25f)],
                    0.025f,
                    Blue,
                    DeepBlue
                );
    }

    static void Buckler(MeshBuilder forearm)
    {
        // The roll lays the lathe's axis on its side, so profile heights become distance out from
        // the forearm. Each ring begins at the radius and height where the last ended.
        forearm
            .At(new(-0.045f, -0.09f, 0.01f), roll: 90)
            .Lathe(9, Leather, (0, 0), (0.17f, 0))
            .Lathe(9, Palette.Brass, (0.17f, 0), (0.185f, 0.02f), (0.175f, 0.045f), (0.15f, 0.045f))
            .Lathe(9, Blue, (0.15f, 0.045f), (0.1f, 0.07f), (0.06f, 0.08f))
            .Lathe(7, Palette.Brass, (0.06f, 0.08f), (0.055f, 0.11f), (0.02f, 0.13f), (0, 0.13f));
    }

    /// <summary>Held in the fist with the blade forward and its flat facing up, so that it reads from above.</summary>
    static void Scimitar(MeshBuilder hand)
    {
        // The pitch of 90 lays the outline's length along the hand's forward axis. The pale edge
        // shares the steel's outer points but is thicker, 0.028 against 0.022, so it shows over
        // the steel; reshape both outlines together.
        hand.At(new(0, -0.085f, 0))
            .Tube([new(0, 0, -0.07f), new(0, 0, 0.07f)], 6, (0.024f, 0.022f), Leather)
            .At(new(0, -0.085f, -0.085f), scale: new(0.038f))
            .Bead(5, Palette.Brass)
            .At(new(0.01f, -0.085f, 0.085f))
            .Block(new(0.22f, 0.04f, 0.045f), 0.012f, Palette.Brass)
            .At(new(0, -0.085f, 0.1f), pitch: 90)
            .Extrude(
                [
                    new(-0.032f, 0),
                    new(0.034f, 0),
                    new(0.05f, 0.2f),
                    new(0.085f, 0.42f),
                    new(0.115f, 0.58f),
                    new(0.1f, 0.67f),
                    new(0.05f, 0.74f),
                    new(0.02f, 0.64f),
                    new(-0.012f, 0.44f),
                    new(-0.032f, 0.22f),
                ],
                0.022f,
                Steel
            )
            .Extrude(
                [
                    new(0.034f, 0.01f),
                    new(0.05f, 0.2f),
                    new(0.085f, 0.42f),
                    new(0.115f, 0.58f),
                    new(0.1f, 0.67f),
                    new(0.05f, 0.74f),
                    new(0.082f, 0.62f),
                    new(0.084f, 0.55f),
                    new(0.058f, 0.42f),
                    new(0.028f, 0.21f),
                    new(0.018f, 0.02f),
                ],
                0.028f,
                Edge
            );
    }
}
