/*
 * Builds the hall's gate on top of what HallBuilding.Build gives every building. What is seen, the
 * leaves, seal, portal and sparks, hangs under the model; the colliders and the walk-in trigger
 * hang under the gate's root. Two handlers on the trigger object then receive these pieces: one
 * the leaves and the barrier, the other the seal, portal and sparks. The pieces must therefore
 * exist before the handlers are made.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The gate at the far end of the terrace: its warden takes the run's energy at the doorstep, and once paid the seal
/// in the arch gives way to a swirling portal, the leaves swing back, and walking in starts the run.
/// </summary>
static class HallGate
{
    /// <summary>How far the leaves swing, back from the hero.</summary>
    const float OpenDegrees = 100;

    const float LeafScale = 1.3f;

    public static SceneObject Build()
    {
        var gate = HallBuilding.Build<MainHallGate>(
            new(
                "Gate",
                HallLayout.Gate,
                HallBuildingModel.GateArch(),
                HallSignModel.Gate(),
                HallKeepers.Warden,
                new(2.7f, 0, -1.0f),
                Vector3.Zero
            )
            {
                SignHeight = 5.2f,
                TriggerAt = new(0, 0, -2.1f),
            },
            BuildingType.Gate
        );
        // The name must match the child that HallBuilding.Build creates, as First throws when
        // nothing matches.
        var model = gate.Children.First(child => child.Name == "Model");
        var (left, right) = (Leaf(model, -1), Leaf(model, 1));

        // The barrier fills z from -0.5 to -0.2, in front of the walk-in trigger, which starts at
        // -0.15. It is the one block kept in a variable, because the door handler needs it.
        Block(gate, "Barrier", new(0, 1, -0.35f), new(2.6f, 2, 0.3f), out var barrier);
        Block(gate, "Back", new(0, 1, 1.0f), new(3.4f, 2, 0.4f), out _);
        foreach (var side in (float[])[-1, 1])
            Block(gate, "Pier", new(side * 1.65f, 1, 0), new(0.8f, 2, 1.1f), out _);

        var yellow = model.AddChild("Seal");
        yellow.Transform.LocalPosition = new(0, 1.6f, -0.05f);
        yellow.Add(new MeshVisual(Seal()) { Material = new() { Blending = Blending.Glowing } });
        var portal = model.AddChild(PortalModel.Build());
        portal.Transform.LocalPosition = new(0, 0.3f, 0.15f);
        portal.Transform.LocalScale = new(1.2f);
        // The handler gets this one child of the portal, not the whole portal.
        var blue = portal.Children.First(child => child.Name == PortalModel.FullName);

        var sparks = model.AddChild("Sparks");
        sparks.Transform.LocalPosition = new(0, 0.4f, -0.2f);
        var particles = sparks.Add(
            new ParticleEffect(
                new("Effects/Sparkle")
                {
                    Loops = true,
                    Duration = 1,
                    Rate = 14,
                    Life = (0.9f, 1.4f),
                    Radius = 1.1f,
                    Shape = new(1, 0.1f, 0.3f),
                    Rise = (0.8f, 1.6f),
                    Size = (0.12f, 0.22f),
                    Spin = 120,
                    Glows = true,
                    PlaysWhenEnabled = true,
                }
            )
        );

        var way = gate.AddChild(new SceneObject("Way") { Layer = Layers.Gate });
        way.Transform.LocalPosition = new(0, 0, 0.2f);
        way.Add(Collider.Box(new(2.2f, 2, 0.7f), new(0, 1, 0)).AsTrigger());
        // The shut rotations are read once the leaves hang under the turned gate, so they include
        // its own turn. Multiplying the yaw on the left swings each leaf about the upright axis
        // from there, the two in opposite directions.
        var door = way.Add(
            new MainHallDoorHanlder
            {
                leftDoor = left,
                rightDoor = right,
                closedDoor = barrier,
                oldLeftDoorOpenRotateValue = left.Transform.Rotation,
                oldRightDoorOpenRotateValue = right.Transform.Rotation,
                leftDoorOpenRotateValue = Rotations.Yaw(-OpenDegrees) * left.Transform.Rotation,
                rightDoorOpenRotateValue = Rotations.Yaw(OpenDegrees) * right.Transform.Rotation,
            }
        );
        // The two handlers refer to each other, so the door is made first and its link back is set
        // here.
        door.gateHandler = way.Add(
            new MainMenuGateHandler
            {
                doorHandler = door,
                yellow = yellow,
                blue = blue,
                particles = [particles],
            }
        );
        return gate;
    }

    /// <summary>A leaf hung at its hinge on one side of the arch, reaching across the opening.</summary>
    static SceneObject Leaf(SceneObject model, float side)
    {
        var leaf = model.AddChild(side < 0 ? "Left leaf" : "Right leaf");
        leaf.Transform.LocalPosition = HallBuildingModel.GateHinge(side);
        leaf.Transform.LocalScale = new(LeafScale);
        // The sign is flipped because a leaf reaches away from its hinge: the left one, at side
        // -1, extends toward +1.
        leaf.Add(new MeshVisual(GateModel.Leaf(-side)));
        return leaf;
    }

    /// <summary>
    /// Adds a solid box centred on a point in the gate's own space, so a box 2 high needs y = 1 to
    /// stand on the ground.
    /// </summary>
    static void Block(SceneObject gate, string name, Vector3 at, Vector3 size, out SceneObject block)
    {
        block = gate.AddChild(new SceneObject(name) { Layer = Layers.Scenery, Tag = Tags.Wall });
        block.Transform.LocalPosition = at;
        block.Add(Collider.Box(size));
    }

    /// <summary>The warm seal of light across the shut arch.</summary>
    static Mesh Seal() =>
        new MeshBuilder().Oval(new(1.1f, 1.3f), 0.02f, 12, Color.Hex(0xFFB53D) with { A = 0.35f }).Build();
}
