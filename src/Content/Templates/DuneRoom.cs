using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The finished dune room, its root at the origin, with its walk grid on the root. Its children are "Scenery"
/// (merged meshes), "Gates" (one child per exit arch, each with a "Barrier" that shuts it: two door leaves hung at
/// their hinges and the collider across the opening, so hiding the barrier opens the way), "Walls", "Cover" and
/// "Floor" (colliders), "Entrance" (the hero's pose on entry, facing the gates), "Spawn points" (eight, in
/// <see cref="DuneRoomLayout.SpawnPoints"/> order) and "Chest spot". Whoever wires rooms finds these by name, or
/// reads the same numbers, and the camera's range, from <see cref="DuneRoomLayout"/>.
/// </summary>
static class DuneRoom
{
    public static SceneObject Build()
    {
        var room = new SceneObject("Dune room");
        var scenery = room.AddChild("Scenery");
        scenery.AddChild("Room").Add(new MeshVisual(DuneRoomModel.Room()));
        scenery.AddChild("Surroundings").Add(new MeshVisual(DuneRoomModel.Surroundings()));
        scenery.AddChild(DuneRoomShading.Build());

        var gates = room.AddChild("Gates");
        foreach (var (index, middle) in DuneRoomLayout.Gates.Index())
            Gate(gates.AddChild($"Gate {index + 1}"), middle);

        DuneRoomColliders.Build(room);
        room.Add(new NavigationSurface { Size = DuneRoomLayout.Floor, Obstacles = Layers.Obstacles });
        room.AddChild("Entrance").Transform.LocalPosition = DuneRoomLayout.Entrance;
        var points = room.AddChild("Spawn points");
        foreach (var (index, point) in DuneRoomLayout.SpawnPoints.Index())
            points.AddChild($"Spawn point {index + 1}").Transform.LocalPosition = point;
        room.AddChild("Chest spot").Transform.LocalPosition = DuneRoomLayout.ChestSpot;
        return room;
    }

    static void Gate(SceneObject gate, Vector3 middle)
    {
        gate.Transform.LocalPosition = middle;
        var barrier = gate.AddChild("Barrier");
        foreach (var side in (float[])[-1, 1])
        {
            var leaf = barrier.AddChild(side < 0 ? "Left leaf" : "Right leaf");
            leaf.Transform.LocalPosition = new(side * GateModel.LeafWidth, 0, 0.5f);
            leaf.Add(new MeshVisual(GateModel.Leaf(-side)));
        }
        DuneRoomColliders.Gate(gate, barrier);
    }
}
