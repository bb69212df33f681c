/*
 * Puts a hat, a robe and a staff on the shared skeleton and returns the finished enemy model.
 * Build adds joints for the hat and the orb, lets Dress clothe the shared bones by name, draws
 * what sits on the added joints, and finishes the rig at the ordinary size. Dress also goes to the
 * loose bones, with a callback that draws the orb, so both are drawn by the same code.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The mage: a tall crimson hat whose tip flops, a robe trimmed in brass, and a staff as tall as itself that holds a
/// glowing magenta orb in a brass crescent.
/// </summary>
static class SkeletonMageRedModel
{
    static readonly Color Robe = Color.Hex(0xCC2F4E);
    static readonly Color DeepRobe = Color.Hex(0x8E1F45);
    static readonly Color Wood = Color.Hex(0x5E3A2E);
    static readonly Color Orb = Color.Hex(0xFF4FD8);
    static readonly Color Core = Color.Hex(0xFFD0F4);
    static readonly Color Eyes = Color.Hex(0xFF5FE0);

    /// <summary>The body is <c>.Body</c>; orbs leave from <c>.ShotPoint</c>, at the heart of the staff's orb.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonMageRed", Eyes);
        rig.Bone("HatA", "Head", new(0, 0.78f, -0.03f))
            .Bone("HatB", "HatA", new(0, 0.16f, -0.02f))
            .Bone("HatTip", "HatB", new(0, 0.14f, -0.02f))
            .Bone("Orb", "HandR", OrbRest);
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        // Starts at 0.78 - 0.04 = 0.74 in the head's space, inside the cone that ends at 0.82, and
        // HatB begins 0.01 below this tube's end. The overlaps cover the joints while the hat
        // swings.
        rig.On("HatA").Tube([new(0, -0.04f, 0.01f), new(0, 0.17f, -0.02f)], 8, (0.115f, 0.08f), Robe);
        rig.On("HatB").Tube([Vector3.Zero, new(0, 0.15f, -0.02f)], 7, (0.08f, 0.045f), Robe);
        rig.On("HatTip").At(new(0, 0.01f, 0), scale: new(0.055f)).Ball(7, Palette.Brass);
        // Zero is the Orb bone's own origin; the callback below passes OrbRest, the same place in
        // HandR's space.
        OrbAt(rig.On("Orb"), Vector3.Zero);
        var shot = rig.Point(EnemyModel.ShotPointName, "Orb", Vector3.Zero);
        rig.Finish(SkeletonFrame.OrdinarySize);
        var bones = SkeletonBones.Build(
            rig.Root.Name,
            Eyes,
            SkeletonFrame.OrdinarySize,
            MageDress.Loose(Dress, staff => OrbAt(staff, OrbRest))
        );
        return new(rig, shot.Transform, Face: rig.Swing("HatA", "HatB", "HatTip"), Bones: bones);
    }

    /// <summary>
    /// Goes with the staff: y is the grip's, and z 1.1 sets the orb in the crescent. Static fields
    /// are set before Build first reads one, so this may stand below it.
    /// </summary>
    static readonly Vector3 OrbRest = new(0, -0.085f, 1.1f);

    static void Dress(string bone, MeshBuilder mesh)
    {
        switch (bone)
        {
            case "Head":
                Hat(mesh);
                break;
            case "Spine":
                mesh.At(new(0, 0.02f, 0.01f), scale: new(1, 1, 0.85f))
                    .Lathe(9, Robe, (0.16f, 0), (0.2f, 0.12f), (0.2f, 0.24f), (0.15f, 0.32f), (0.1f, 0.35f))
                    .Lathe(9, Palette.Brass, (0.1f, 0.35f), (0.12f, 0.33f), (0.07f, 0.37f))
                    .At(new(0, 0.1f, 0.165f))
                    .BevelledBox(new(0.05f, 0.22f, 0.03f), 0.01f, Palette.Brass);
                break;
            case "Hips":
                mesh.At(new(0, 0.02f, 0), scale: new(1, 1, 0.85f))
                    .Lathe(9, Palette.Brass, (0.3f, -0.3f), (0.31f, -0.26f), (0.29f, -0.25f))
                    .Lathe(9, Robe, (0.29f, -0.25f), (0.22f, -0.1f), (0.17f, 0.04f), (0.16f, 0.06f))
                    .Lathe(9, DeepRobe, (0, -0.24f), (0.29f, -0.25f));
                break;
            case "ArmR" or "ArmL":
                MageDress.Sleeve(mesh, bone, Robe, 0.075f, (0.05f, 0.07f));
                break;
            case "ForearmR" or "ForearmL":
                mesh.At(new(0, -0.11f, 0)).Lathe(8, DeepRobe, (0.085f, -0.06f), (0.07f, 0), (0.05f, 0.08f));
                break;
            case "HandR":
                Staff(mesh);
                break;
        }
    }

    /// <summary>
    /// The core's offset is a fixed distance chosen against the orb's size of 0.12, so a new size
    /// needs a new offset.
    /// </summary>
    static void OrbAt(MeshBuilder mesh, Vector3 at) =>
        mesh.Glowing(0.55f)
            .At(at, scale: new(0.12f))
            .Ball(9, Orb)
            .Glowing(1)
            .At(at + new Vector3(-0.035f, 0.03f, -0.07f), scale: new(0.05f))
            .Ball(6, Core)
            .Glowing(0);

    static void Hat(MeshBuilder head)
    {
        head.At(new(0, 0.02f, -0.01f))
            .Lathe(9, DeepRobe, (0.3f, 0.3f), (0.42f, 0.31f), (0.43f, 0.34f), (0.29f, 0.37f))
            .Lathe(9, Palette.Brass, (0.29f, 0.37f), (0.27f, 0.45f), (0.255f, 0.45f))
            .Lathe(9, Robe, (0.255f, 0.45f), (0.2f, 0.6f), (0.13f, 0.76f), (0, 0.8f));
        // The stone sits halfway up the brass band, which spans 0.39 to 0.47 once the hat's own
        // 0.02 is added.
        head.Glowing(1).At(new(0, 0.43f, 0.27f), scale: new(0.045f, 0.055f, 0.03f)).Ball(6, Orb).Glowing(0);
    }

    static void Staff(MeshBuilder hand)
    {
        var grip = new Vector3(0, -0.085f, 0.015f);
        hand.At(grip, pitch: 90)
            .Lathe(6, Wood, (0.022f, -0.45f), (0.03f, -0.41f), (0.03f, 0.88f), (0.04f, 0.92f), (0.04f, 0.96f))
            .Lathe(6, Palette.Brass, (0.05f, 0.92f), (0.055f, 0.98f), (0.03f, 1));
        // The crescent that cups the orb.
        var crescent = new Vector2[14];
        for (var i = 0; i < 7; i++)
        {
            // Seven points from 160 to 380 degrees pass the bottom, 270, at i = 3 and leave the
            // top open.
            var angle = float.DegreesToRadians(float.Lerp(160, 380, i / 6f));
            var (sin, cos) = MathF.SinCos(angle);
            crescent[i] = new Vector2(cos, sin) * 0.2f;
            // The inner edge is filled backwards, from index 13 down to 7, so that the 14 points
            // go round one outline without crossing. The shift of 0.015 makes the band thickest at
            // the bottom, 0.2 - 0.125 = 0.075.
            crescent[13 - i] = new Vector2(cos, sin) * 0.14f + new Vector2(0, 0.015f);
        }
        // Pitch 90 turns the open side forward along the staff. The orb's back, at 1.1 - 0.12 =
        // 0.98, then sinks slightly into the inner edge at 0.99.
        hand.At(grip + new Vector3(0, 0, 1.1f), pitch: 90).Extrude(crescent, 0.04f, Palette.Brass);
    }
}
