namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The exit gates of a dune room: a set of one, through the left arch, and a set of two, one through each arch. The
/// sets share the arches' leaves; only the set that the room shows ever moves them.
/// </summary>
static class RoomGates
{
    /// <summary>How far the leaves swing, back toward the far side of the arch.</summary>
    const float OpenDegrees = 90;

    public static void Build(SceneObject room)
    {
        var arches = room.Children.First(child => child.Name == "Gates").Children;
        var one = room.AddChild("One gate");
        Way(one, arches[0], 1);
        var two = room.AddChild("Two gates");
        foreach (var (index, arch) in arches.Index())
            Way(two, arch, index + 1);
        room.Add(new GatesManager { oneGateTrans = one.Transform, twoGateTrans = two.Transform });
    }

    static void Way(SceneObject set, SceneObject arch, int number)
    {
        var way = set.AddChild(new SceneObject($"Way {number}") { Layer = Layers.Gate });
        way.Transform.LocalPosition = arch.Transform.LocalPosition;
        var barrier = arch.Children.First(child => child.Name == "Barrier");
        SceneObject Leaf(string name) => barrier.Children.First(child => child.Name == name);
        var (left, right) = (Leaf("Left leaf"), Leaf("Right leaf"));
        way.Add(
            new DoorHandler
            {
                leftDoor = left,
                rightDoor = right,
                closedDoor = barrier.Children.First(child => child.Name == "Barrier face"),
                oldLeftDoorOpenRotateValue = left.Transform.Rotation,
                oldRightDoorOpenRotateValue = right.Transform.Rotation,
                leftDoorOpenRotateValue = Turn(-OpenDegrees) * left.Transform.Rotation,
                rightDoorOpenRotateValue = Turn(OpenDegrees) * right.Transform.Rotation,
            }
        );
        var door = way.Get<DoorHandler>();
        door.portalAnimationHandler = RoomPortal.Build(way);
        door.choicesHandler = door.portalAnimationHandler.portalChoicesHandler;
        // The arch's depth and a little more than its width and reach into the room, so that a hero already
        // pressing at the shut leaves, or at the wall beside them, walks in as they open.
        way.Add(Collider.Box(new(RoomLayout.GateWidth + 1, 2, 2.1f), new(0, 1, 0.45f)).AsTrigger());
        way.Add<GateHandler>();
    }

    static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
}
