/*
 * Builds the larger red mage on the shared skeleton. Build adds bones for the hat's bend and the
 * two orbs, runs Dress over the shared bones, draws the pieces on the added bones, then sets the
 * shot point and finishes the rig. Dress is used again for the loose bones, so what it draws
 * depends on the bone name alone. The hat's upper joints and the orbs are drawn outside Dress,
 * because their bones are not in the shared table.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The mage's master: a taller crooked hat with ram's horns curling from its brim, a high collar of brass spikes, a
/// wine-dark robe, a staff whose three brass claws grip a bigger orb, and a second orb that floats over its open hand.
/// </summary>
static class SkeletonMageRedEvoModel
{
    public const float Size = 1;

    static readonly Color Robe = Color.Hex(0xB3203F);
    static readonly Color DeepRobe = Color.Hex(0x6E1538);
    static readonly Color Wood = Color.Hex(0x3F2530);
    static readonly Color Horn = Color.Hex(0x3A2434);
    static readonly Color Orb = Color.Hex(0xFF3FCB);
    static readonly Color Core = Color.Hex(0xFFD6F5);
    static readonly Color Eyes = Color.Hex(0xFF4FD0);

    /// <summary>
    /// Measured from HandR. Its y is the same as the grip's in Staff, and z 1.18 puts the orb's
    /// centre among the claws, so the three must move together.
    /// </summary>
    static readonly Vector3 OrbRest = new(0, -0.085f, 1.18f);
    static readonly Vector3 FloatRest = new(0, -0.22f, 0.08f);

    /// <summary>The body is <c>.Body</c>; orbs leave from <c>.ShotPoint</c>, at the heart of the staff's orb.</summary>
    public static EnemyModel Build()
    {
        var rig = SkeletonFrame.Build("SkeletonMageRedEvo", Eyes);
        rig.Bone("HatA", "Head", new(0, 0.84f, -0.03f))
            .Bone("HatB", "HatA", new(0, 0.17f, -0.03f))
            .Bone("HatTip", "HatB", new(0, 0.15f, -0.04f))
            .Bone("Orb", "HandR", OrbRest)
            .Bone("FloatOrb", "HandL", FloatRest);
        foreach (var (bone, _, _) in SkeletonFrame.Bones)
            Dress(bone, rig.On(bone));
        // The hat's pieces start a little inside the one below, and the upper two take the radius
        // the last one ended on, 0.09 and then 0.05, so that no gap opens when the joints swing.
        // This one starts at 0.84 - 0.04 = 0.80 in the head's space, under the cone's top at 0.88.
        rig.On("HatA").Tube([new(0, -0.04f, 0.01f), new(0, 0.18f, -0.03f)], 8, (0.13f, 0.09f), Robe);
        rig.On("HatB").Tube([Vector3.Zero, new(0, 0.16f, -0.03f)], 7, (0.09f, 0.05f), DeepRobe);
        rig.On("HatTip")
            .At(Vector3.Zero, pitch: -40)
            .Lathe(6, Robe, (0.05f, -0.02f), (0.035f, 0.06f), (0, 0.14f))
            .At(new(0, 0.08f, -0.1f), scale: new(0.05f))
            .Glowing(1)
            .Ball(6, Orb)
            .Glowing(0);
        // The orb is drawn at the origin of its own bone here. The callback for the loose staff
        // draws it at OrbRest instead, which is the same spot measured from HandR.
        OrbAt(rig.On("Orb"), Vector3.Zero, 0.15f);
        OrbAt(rig.On("FloatOrb"), Vector3.Zero, 0.075f);
        var shot = rig.Point(EnemyModel.ShotPointName, "Orb", Vector3.Zero);
        // Finish comes after the last bone, mesh and point. The loose bones get the same Size, so
        // that they match the body.
        rig.Finish(Size);
        // The floating orb goes out with the mage; the staff keeps its own.
        var bones = SkeletonBones.Build(
            rig.Root.Name,
            Eyes,
            Size,
            MageDress.Loose(Dress, staff => OrbAt(staff, OrbRest, 0.15f))
        );
        return new(rig, shot.Transform, Face: rig.Swing("HatA", "HatB", "HatTip"), Bones: bones);
    }

    static void Dress(string bone, MeshBuilder mesh)
    {
        // Bones without a case, such as Jaw, HandL and the legs, stay bare.
        switch (bone)
        {
            case "Head":
                Hat(mesh);
                break;
            case "Spine":
                Robes(mesh);
                break;
            case "Hips":
                // The hem, the robe and the lining share the rim at (0.32, -0.28), and the lining
                // runs in to the axis to close the skirt from below. The skirt belongs to Hips, so
                // it doesn't bend with the legs.
                mesh.At(new(0, 0.02f, 0), scale: new(1, 1, 0.85f))
                    .Lathe(10, Palette.Brass, (0.33f, -0.33f), (0.34f, -0.29f), (0.32f, -0.28f))
                    .Lathe(10, Robe, (0.32f, -0.28f), (0.24f, -0.12f), (0.18f, 0.04f), (0.16f, 0.06f))
                    .Lathe(10, DeepRobe, (0, -0.27f), (0.32f, -0.28f));
                // Brass plates down the front of the robe.
                mesh.At(new(0, -0.1f, 0.22f), pitch: 20).BevelledBox(new(0.1f, 0.22f, 0.03f), 0.01f, Palette.Brass);
                break;
            case "ArmR" or "ArmL":
                MageDress.Sleeve(mesh, bone, Robe, 0.085f, (0.055f, 0.075f), top: 0.085f);
                break;
            case "ForearmR" or "ForearmL":
                mesh.At(new(0, -0.11f, 0))
                    .Lathe(8, DeepRobe, (0.1f, -0.07f), (0.08f, 0), (0.055f, 0.08f))
                    .Lathe(8, Palette.Brass, (0.1f, -0.085f), (0.105f, -0.07f), (0.095f, -0.065f));
                break;
            case "HandR":
                Staff(mesh);
                break;
        }
    }

    /// <summary>
    /// The core's offset and size are multiples of the radius, so the big and the small orb look
    /// alike. At 0.15 the core has size 0.06 and lies 0.101 from the centre, so it just breaks the
    /// surface. The glow is set back to 0 for whatever is drawn next.
    /// </summary>
    static void OrbAt(MeshBuilder mesh, Vector3 at, float radius) =>
        mesh.Glowing(0.6f)
            .At(at, scale: new(radius))
            .Ball(9, Orb)
            .Glowing(1)
            .At(at + new Vector3(-0.3f, 0.25f, -0.55f) * radius, scale: new(radius * 0.4f))
            .Ball(6, Core)
            .Glowing(0);

    static void Hat(MeshBuilder head)
    {
        head.At(new(0, 0.06f, -0.01f))
            .Lathe(10, DeepRobe, (0.3f, 0.3f), (0.4f, 0.31f), (0.41f, 0.34f), (0.3f, 0.38f))
            .Lathe(10, Palette.Brass, (0.3f, 0.38f), (0.28f, 0.47f), (0.265f, 0.47f))
            .Lathe(10, Robe, (0.265f, 0.47f), (0.21f, 0.62f), (0.14f, 0.78f), (0, 0.82f));
        // Spikes round the brim, and a brass sigil with a glowing stone at the front.
        for (var i = 0; i < 8; i++)
        {
            // The half step of 22.5 degrees leaves the front, at 90 degrees, clear between two
            // spikes. Pitch follows sin and roll follows -cos, so a spike leans away from the hat
            // on whichever side it stands.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * 45 + 22.5f));
            head.At(new(cos * 0.39f, 0.37f, sin * 0.39f - 0.01f), pitch: 70 * sin, roll: -70 * cos)
                .Lathe(4, Palette.Brass, (0.025f, 0), (0, 0.09f));
        }
        head.At(new(0, 0.48f, 0.28f), pitch: -15).BevelledBox(new(0.13f, 0.1f, 0.025f), 0.01f, Palette.Brass);
        head.Glowing(1).At(new(0, 0.48f, 0.3f), scale: new(0.04f, 0.05f, 0.03f)).Ball(6, Orb).Glowing(0);
        // Demon's horns that break out of the hat above the brim and sweep up and back.
        head.Mirrored(side =>
            side.At(new(0.2f, 0.5f, -0.03f))
                .Tube(
                    [
                        Vector3.Zero,
                        new(0.1f, 0.05f, -0.02f),
                        new(0.17f, 0.14f, -0.05f),
                        new(0.19f, 0.26f, -0.1f),
                        new(0.16f, 0.36f, -0.16f),
                    ],
                    7,
                    (0.055f, 0.01f),
                    Horn,
                    SkeletonFrame.Bone
                )
        );
    }

    static void Robes(MeshBuilder spine)
    {
        spine
            .At(new(0, 0.02f, 0.01f), scale: new(1, 1, 0.85f))
            .Lathe(10, Robe, (0.17f, 0), (0.21f, 0.12f), (0.21f, 0.24f), (0.16f, 0.32f), (0.11f, 0.35f))
            .At(new(0, 0.1f, 0.175f))
            .BevelledBox(new(0.055f, 0.22f, 0.03f), 0.01f, Palette.Brass);
        // A high collar of brass spikes that frames the skull from behind.
        for (var i = 0; i < 7; i++)
        {
            // Runs from 200 to about 340 degrees, with 270 straight behind, so the collar is open
            // at the throat. The middle spike, i = 3, stands at 269.9 degrees and is the tall one.
            var angle = float.DegreesToRadians(200 + i * 23.3f);
            var (sin, cos) = MathF.SinCos(angle);
            spine
                .At(new(cos * 0.15f, 0.34f, sin * 0.12f), pitch: 25 * sin, roll: -25 * cos)
                .Lathe(4, i % 2 == 0 ? Palette.Brass : DeepRobe, (0.045f, 0), (0, i == 3 ? 0.3f : 0.22f));
        }
    }

    static void Staff(MeshBuilder hand)
    {
        var grip = new Vector3(0, -0.085f, 0.015f);
        // Pitch 90 lays the lathe's height along +z, so the staff reaches from 0.48 behind the
        // grip to 1.05 ahead of it.
        hand.At(grip, pitch: 90)
            .Lathe(6, Wood, (0.024f, -0.48f), (0.034f, -0.44f), (0.034f, 0.92f), (0.045f, 0.97f), (0.045f, 1.0f))
            .Lathe(6, Palette.Brass, (0.055f, 0.97f), (0.06f, 1.03f), (0.035f, 1.05f))
            .Lathe(6, Palette.Brass, (0.045f, 0.3f), (0.05f, 0.34f), (0.045f, 0.38f));
        // Three claws that grip the orb.
        foreach (var turn in (float[])[0, 120, 240])
        {
            // The claws are drawn without that pitch, so their z is already the length along the
            // staff. They spread to 0.17 at 1.22, wider than the orb's 0.15, and close in to 0.07
            // at 1.34, beyond the orb's centre at 1.18 - 0.015 = 1.165.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
            hand.At(grip)
                .Tube(
                    [
                        new(0, 0, 1.03f),
                        new(cos * 0.14f, sin * 0.14f, 1.1f),
                        new(cos * 0.17f, sin * 0.17f, 1.22f),
                        new(cos * 0.07f, sin * 0.07f, 1.34f),
                    ],
                    5,
                    (0.03f, 0.01f),
                    Palette.Brass
                );
        }
    }
}
