/*
 * Assembles one puppet that exercises the modelling kit from bones to motion. Bones are named
 * first, then shapes are attached to them by name, and Build turns the rig into a scene object.
 * After that a looping wave is played on the arm and head while the tail is left to swing. Bone
 * names tie these steps together, so renaming one means changing its shapes, poses and swing as
 * well.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>A toy on a rig that uses every shape of the kit, to show that the kit holds together.</summary>
sealed class KitExhibits : IExhibitList
{
    /// <summary>
    /// Shot at 0.9 seconds, just past the wave's second pose at 0.8, so the arm is still raised.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits => [new("kit-puppet", Puppet, Seconds: 0.9f, Distance: 5, Height: 0.9f)];

    static SceneObject Puppet()
    {
        var rig = new Rig("Puppet");
        rig.Bone("Body", null, new(0, 0.45f, 0))
            .Bone("Head", "Body", new(0, 0.75f, 0))
            .Pair("Arm", "Body", new(0.36f, 0.55f, 0))
            .Bone("Tail0", "Body", new(0, 0.15f, -0.3f))
            .Bone("Tail1", "Tail0", new(0, 0.1f, -0.3f))
            .Bone("Tail2", "Tail1", new(0, 0.05f, -0.3f));
        // The eight outline points alternate between tips 0.15 out and notches at 0.05 by 0.05,
        // giving a four-pointed star on the chest.
        rig.On("Body")
            .Lathe(8, Palette.Terracotta, (0.2f, -0.3f), (0.38f, 0), (0.34f, 0.45f), (0.2f, 0.7f), (0, 0.72f))
            .At(new(0, 0.3f, 0.33f), scale: new(0.9f))
            .Extrude(
                [
                    new(0, 0.15f),
                    new(0.05f, 0.05f),
                    new(0.15f, 0),
                    new(0.05f, -0.05f),
                    new(0, -0.15f),
                    new(-0.05f, -0.05f),
                    new(-0.15f, 0),
                    new(-0.05f, 0.05f),
                ],
                0.06f,
                Palette.Brass
            );
        rig.On("Head").At(new(0, 0.3f, 0), scale: new(0.34f, 0.32f, 0.32f)).Ball(10, Palette.Cream);
        rig.On("Head")
            .Mirrored(eye => eye.At(new(0.13f, 0.34f, 0.28f), scale: new(0.05f, 0.07f, 0.04f)).Ball(6, Palette.Night));
        rig.OnBoth(
            "Arm",
            arm =>
                arm.Tube(
                        [Vector3.Zero, new(0.15f, -0.2f, 0.05f), new(0.2f, -0.45f, 0.1f)],
                        6,
                        (0.09f, 0.07f),
                        Palette.Terracotta
                    )
                    .At(new(0.2f, -0.52f, 0.1f), scale: new(0.11f))
                    .Ball(7, Palette.Cream)
        );
        // Each tube ends at the next tail bone's offset and at the width the next tube begins
        // with, 0.07, so the tail looks unbroken.
        rig.On("Tail0").Tube([Vector3.Zero, new(0, 0.1f, -0.3f)], 6, (0.08f, 0.07f), Palette.Turquoise);
        rig.On("Tail1").Tube([Vector3.Zero, new(0, 0.05f, -0.3f)], 6, (0.07f, 0.05f), Palette.Turquoise);
        rig.On("Tail2").At(Vector3.Zero, scale: new(0.09f)).Ball(6, Palette.Brass);
        // The Body bone sits at 0.45, so going down by 0.45 puts the stand's base on the floor.
        // The fixed seed keeps the jitter the same from one build to the next.
        rig.On("Body")
            .Jittered(
                0.05f,
                stand =>
                    stand
                        .At(new(0, -0.45f, 0))
                        .Lathe(9, Palette.Sand.Shaded(0.8f), (0.6f, 0), (0.55f, 0.12f), (0, 0.14f)),
                seed: 3
            );
        var model = rig.Build();

        // Both poses start afresh from Pose.Rest, so the second turns the arm to 150 in all, 30
        // beyond the first.
        var wave = new Clip(Pose.Rest)
            .To(0.4f, Pose.Rest.Turn("ArmR", 0, 0, 120).Turn("Head", -10, 0, -12))
            .To(0.8f, Pose.Rest.Turn("ArmR", 0, 0, 150).Turn("Head", -10, 0, 8))
            .LoopAt(1.6f);
        rig.Animate(new AnimatorGraph(new AnimatorState("Wave", wave)));
        // No pose turns these bones; their movement comes from the swing alone.
        rig.Swing("Tail0", "Tail1", "Tail2");
        // Turned to show its face; the showroom looks along +z.
        model.Transform.LocalRotation = Rotations.Yaw(175);
        return model;
    }
}
