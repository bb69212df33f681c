/*
 * Holds the bone table and the drawing code that skeleton models start from. A model calls Build,
 * which adds the table's bones to a new rig, draws a piece on each and hands the rig back
 * unfinished, so that the model can add its own bones and clothes before it calls Finish. Draw
 * picks a piece by bone name and works in that bone's own space, so it serves a whole rig and a
 * lone bone alike. The names tie the table, Draw and the models' own switches together, so a
 * renamed bone must change in them too.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The bare bones that every skeleton shares: a big skull with a jaw that drops, a cage of ribs, long bony limbs
/// and big hands, about 1.45 units tall without a hat before it is resized. Each piece can also be drawn alone, for
/// the bones that a skeleton falls apart into.
/// </summary>
static class SkeletonFrame
{
    /// <summary>The size of an ordinary skeleton, which makes it about as tall as the hero.</summary>
    public const float OrdinarySize = 0.9f;

    public static readonly Color Bone = Color.Hex(0xF5E8CC);
    public static readonly Color Knob = Color.Hex(0xE6D2AA);
    public static readonly Color Socket = Color.Hex(0x4A2B47);
    /// <summary>
    /// Teeth and Socket are not part of Look, so a skeleton with another bone colour keeps the same
    /// teeth and sockets.
    /// </summary>
    static readonly Color Teeth = Color.Hex(0xFFFBEF);

    /// <summary>The bones, each with its parent and its rest in the parent's space.</summary>
    public static readonly (string Name, string? Parent, Vector3 At)[] Bones =
    [
        ("Hips", null, new(0, 0.5f, 0)),
        ("Spine", "Hips", new(0, 0.07f, 0)),
        ("Head", "Spine", new(0, 0.33f, 0)),
        ("Jaw", "Head", new(0, 0.07f, 0.07f)),
        ("ArmR", "Spine", new(0.19f, 0.26f, 0)),
        ("ArmL", "Spine", new(-0.19f, 0.26f, 0)),
        ("ForearmR", "ArmR", new(0, -0.18f, 0)),
        ("ForearmL", "ArmL", new(0, -0.18f, 0)),
        ("HandR", "ForearmR", new(0, -0.16f, 0)),
        ("HandL", "ForearmL", new(0, -0.16f, 0)),
        ("LegR", "Hips", new(0.1f, -0.03f, 0)),
        ("LegL", "Hips", new(-0.1f, -0.03f, 0)),
        ("ShinR", "LegR", new(0, -0.2f, 0)),
        ("ShinL", "LegL", new(0, -0.2f, 0)),
        ("FootR", "ShinR", new(0, -0.19f, 0)),
        ("FootL", "ShinL", new(0, -0.19f, 0)),
    ];

    /// <summary>A rig with every skeleton bone and the bare bones drawn on it.</summary>
    /// <param name="eyes">The colour of the glow deep in the sockets.</param>
    public static Rig Build(string name, Color eyes, Color? bone = null)
    {
        var rig = new Rig(name);
        // The table lists a parent before its children, so a bone's parent is already on the rig
        // when the bone is added. Keep that order in new rows.
        foreach (var (part, parent, rest) in Bones)
            rig.Bone(part, parent, rest);
        var look = new Look(bone ?? Bone, eyes);
        foreach (var (part, _, _) in Bones)
            Draw(part, rig.On(part), look);
        return rig;
    }

    /// <summary>How a skeleton's bones look.</summary>
    public readonly record struct Look(Color Bone, Color Eyes)
    {
        /// <summary>
        /// Goes four fifths of the way from this skeleton's bone colour to the shared knob colour,
        /// so the joints follow a tint a little. The SkeletonFrame qualifier matters: a plain Knob
        /// here would be this property, calling itself without end.
        /// </summary>
        public Color Knob => Color.Lerp(Bone, SkeletonFrame.Knob, 0.8f);
    }

    /// <summary>Where a bone rests in the whole model.</summary>
    public static Vector3 RestInModel(string bone)
    {
        // Adds up the rests along the parents until Hips, whose parent is null. For HandR, y is
        // -0.16 - 0.18 + 0.26 + 0.07 + 0.5 = 0.49. Turns and the model's size are left out, and
        // First throws on a name that isn't in the table.
        var (_, parent, rest) = Bones.First(entry => entry.Name == bone);
        return rest + (parent is null ? Vector3.Zero : RestInModel(parent));
    }

    /// <summary>Draws one bone's piece, in that bone's own space.</summary>
    public static void Draw(string bone, MeshBuilder mesh, Look look)
    {
        // Names such as Spine and Head get -1 too, which doesn't matter because only Hand takes
        // the value.
        var side = bone.EndsWith('R') ? 1 : -1;
        // A name without a case draws nothing and raises no error.
        switch (bone)
        {
            case "Hips":
                Pelvis(mesh, look);
                break;
            case "Spine":
                Ribs(mesh, look);
                break;
            case "Head":
                Skull(mesh, look);
                break;
            case "Jaw":
                Jaw(mesh, look);
                break;
            case "ArmR" or "ArmL":
                // The limbs are 0.01 shorter than the way to the next joint, here 0.17 against the
                // forearm's rest at -0.18. Change a length together with the rest in Bones.
                Long(mesh, look, 0.17f, (0.034f, 0.028f), 0.05f);
                break;
            case "ForearmR" or "ForearmL":
                Long(mesh, look, 0.15f, (0.029f, 0.025f), 0.042f);
                break;
            case "HandR" or "HandL":
                Hand(mesh, look, side);
                break;
            case "LegR" or "LegL":
                Long(mesh, look, 0.19f, (0.037f, 0.031f), 0.05f);
                break;
            case "ShinR" or "ShinL":
                Long(mesh, look, 0.18f, (0.032f, 0.027f), 0.045f);
                break;
            case "FootR" or "FootL":
                Foot(mesh, look);
                break;
        }
    }

    static void Pelvis(MeshBuilder mesh, Look look)
    {
        mesh.At(new Vector3(0, -0.07f, 0), scale: new Vector3(1, 1, 0.8f))
            .Lathe(7, look.Bone, (0.06f, 0), (0.13f, 0.04f), (0.14f, 0.09f), (0.09f, 0.13f), (0, 0.13f));
        mesh.At(Vector3.Zero, scale: Vector3.One)
            .Tube([new(0, 0.04f, -0.03f), new(0, 0.1f, -0.04f)], 6, (0.032f, 0.03f), look.Knob);
    }

    static void Ribs(MeshBuilder mesh, Look look)
    {
        mesh.At(Vector3.Zero, scale: Vector3.One)
            .Tube(
                [new(0, 0, -0.04f), new(0, 0.13f, -0.07f), new(0, 0.27f, -0.04f), new(0, 0.35f, 0)],
                6,
                (0.034f, 0.03f),
                look.Knob
            )
            .Tube([new(0, 0.09f, 0.1f), new(0, 0.25f, 0.11f)], 6, (0.024f, 0.028f), look.Bone);
        mesh.Mirrored(half =>
        {
            half.At(Vector3.Zero, scale: Vector3.One);
            // One buffer is refilled for the three ribs, since a stackalloc inside the loop would
            // take more stack on every pass.
            Span<Vector3> hoop = stackalloc Vector3[5];
            for (var i = 0; i < 3; i++)
            {
                // The ribs start at heights 0.12, 0.185 and 0.25 with widths 0.13, 0.155 and 0.15,
                // so the cage is widest in the middle.
                var (y, width) = (0.12f + i * 0.065f, 0.13f + (i == 1 ? 0.025f : i * 0.01f));
                for (var k = 0; k < hoop.Length; k++)
                {
                    // Runs from -90 degrees at the spine, where x is 0 and z is -0.07, to about 78
                    // degrees near the breastbone, where z is 0.108. The rib sinks by 0.036 on the
                    // way, because k stops at 4 while the divisor is 5.
                    var angle = float.Lerp(-MathF.PI / 2, MathF.PI / 2.3f, k / (hoop.Length - 1f));
                    hoop[k] = new(
                        width * MathF.Cos(angle),
                        y - 0.045f * k / hoop.Length,
                        0.02f + 0.09f * MathF.Sin(angle)
                    );
                }
                half.Tube(hoop, 3, (0.026f, 0.022f), look.Bone);
            }
            half.Tube(
                [new(0.01f, 0.27f, 0.06f), new(0.12f, 0.27f, 0.03f), new(0.19f, 0.26f, 0)],
                5,
                (0.022f, 0.024f),
                look.Bone
            );
        });
    }

    static void Skull(MeshBuilder mesh, Look look)
    {
        mesh.At(new Vector3(0, 0.02f, -0.01f), scale: new Vector3(1, 1, 0.96f))
            .Lathe(
                9,
                look.Bone,
                (0.12f, 0),
                (0.2f, 0.05f),
                (0.265f, 0.16f),
                (0.275f, 0.27f),
                (0.235f, 0.4f),
                (0.13f, 0.48f),
                (0, 0.5f)
            );
        // Cheekbones and the upper jaw, with a row of teeth.
        mesh.At(new Vector3(0, 0.03f, 0.11f)).BevelledBox(new Vector3(0.27f, 0.1f, 0.15f), 0.03f, look.Bone);
        mesh.At(new(0, 0.055f, 0.18f)).Teeth(0.21f, 0.07f, 5, 0.03f, Teeth);
        mesh.Mirrored(face =>
        {
            face.At(new Vector3(0.105f, 0.235f, 0.205f), scale: new Vector3(0.085f, 0.095f, 0.07f)).Bead(6, Socket);
            face.At(new Vector3(0.1f, 0.31f, 0.2f), 0, -20, new Vector3(0.11f, 0.035f, 0.06f)).Bead(5, look.Bone);
            face.Glowing(1)
                .At(new Vector3(0.1f, 0.23f, 0.262f), scale: new Vector3(0.034f, 0.04f, 0.02f))
                .Bead(5, look.Eyes);
            // Glow is a setting of the builder that outlasts the piece, so it goes back to 0
            // before the nose is drawn.
            face.Glowing(0);
        });
        mesh.At(new Vector3(0, 0.14f, 0.245f), scale: Vector3.One)
            .Extrude([new(-0.035f, 0.03f), new(0.035f, 0.03f), new(0, -0.04f)], 0.03f, Socket);
    }

    static void Jaw(MeshBuilder mesh, Look look)
    {
        mesh.At(new Vector3(0, -0.1f, 0.02f)).BevelledBox(new Vector3(0.24f, 0.07f, 0.18f), 0.03f, look.Bone);
        // The roll turns the row over to meet the upper teeth. With the jaw's rest added it lies
        // at y -0.005 and z 0.17 in the head's space, just behind the upper row at z 0.18.
        mesh.At(new(0, -0.075f, 0.1f), roll: 180).Teeth(0.2f, 0.06f, 5, 0.028f, Teeth);
        mesh.Mirrored(hinge =>
            hinge.At(new Vector3(0.115f, -0.07f, -0.03f), scale: new Vector3(0.035f, 0.06f, 0.04f)).Bead(5, look.Knob)
        );
    }

    /// <summary>A long bone hanging from its joint, with a knob at the joint.</summary>
    static void Long(MeshBuilder mesh, Look look, float length, (float, float) radius, float knob)
    {
        mesh.At(Vector3.Zero, scale: new(knob)).Bead(6, look.Knob);
        mesh.At(Vector3.Zero, scale: Vector3.One)
            .Tube([Vector3.Zero, new(0, -length / 2, 0.005f), new(0, -length, 0)], 6, radius, look.Bone);
    }

    static void Hand(MeshBuilder mesh, Look look, int side)
    {
        mesh.At(Vector3.Zero, scale: new(0.036f)).Bead(5, look.Knob);
        mesh.At(new Vector3(0, -0.075f, 0.012f), scale: new Vector3(0.07f, 0.07f, 0.062f)).Bead(7, look.Bone);
        // This placement holds for the fingers and the thumb below, whose points are in the hand's
        // own space.
        mesh.At(Vector3.Zero, scale: Vector3.One);
        for (var i = 0; i < 3; i++)
        {
            // Gives -0.036, 0 and 0.036. The last point of a finger falls back from z 0.045 to
            // 0.015, which curls it as if round a grip.
            var x = (i - 1) * 0.036f;
            mesh.Tube(
                [new(x, -0.1f, 0.035f), new(x, -0.135f, 0.045f), new(x * 1.1f, -0.15f, 0.015f)],
                4,
                (0.019f, 0.016f),
                look.Bone
            );
        }
        // The thumb lies towards the body: the right hand has side 1, which puts it at x -0.045.
        // The rest of the hand is the same on both sides.
        mesh.Tube(
            [new(-side * 0.045f, -0.06f, 0.04f), new(-side * 0.06f, -0.1f, 0.07f)],
            4,
            (0.02f, 0.017f),
            look.Bone
        );
    }

    static void Foot(MeshBuilder mesh, Look look)
    {
        mesh.At(new Vector3(0, -0.04f, 0.045f), scale: new Vector3(0.07f, 0.045f, 0.115f)).Bead(7, look.Bone);
        mesh.At(new(0, -0.06f, 0.14f), scale: new(0.055f, 0.025f, 0.05f)).Bead(6, look.Knob);
    }
}
