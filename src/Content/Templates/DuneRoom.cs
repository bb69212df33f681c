using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The finished dune room, its root at the origin, with its walk grid on the root. Its children are "Scenery"
/// (merged meshes), "Gates" (one child per exit arch, each with a "Barrier" that shuts it: two door leaves hung at
/// their hinges and the collider across the opening, so hiding the barrier opens the way), "Walls", "Cover" and
/// "Floor" (colliders), "Entrance" (the hero's pose on entry, facing the gates), "Spawn points" (in the order of
/// the plan's) and "Chest spot". Whoever wires rooms finds these by name, or reads the same numbers, and the
/// camera's range, from the <see cref="DunePlan"/>.
/// </summary>
static class DuneRoom
{
    /// <summary>The room of the first fight's plan.</summary>
    public static SceneObject Build() => Build(DunePlans.Ruins);

    public static SceneObject Build(DunePlan plan)
    {
        var room = new SceneObject("Dune room");
        var scenery = room.AddChild("Scenery");
        var (meshes, surroundings) = plan.Meshes;
        scenery.AddChild("Room").Add(new MeshVisual(meshes));
        scenery.AddChild("Surroundings").Add(new MeshVisual(surroundings));
        scenery.AddChild(DuneRoomShading.Build(plan));

        var gates = room.AddChild("Gates");
        foreach (var (index, middle) in plan.Gates.Index())
            Gate(gates.AddChild($"Gate {index + 1}"), middle);

        DuneRoomColliders.Build(room, plan);
        room.Add(new NavigationSurface { Size = plan.Floor, Obstacles = Layers.Obstacles });
        room.AddChild("Entrance").Transform.LocalPosition = plan.Entrance;
        var points = room.AddChild("Spawn points");
        foreach (var (index, point) in plan.SpawnPoints.Index())
            points.AddChild($"Spawn point {index + 1}").Transform.LocalPosition = point;
        room.AddChild("Chest spot").Transform.LocalPosition = plan.ChestSpot;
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
