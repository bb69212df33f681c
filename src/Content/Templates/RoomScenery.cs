using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// A finished room: a floor plan dressed for its place, its root at the origin, with its walk grid on the root. Its children are "Scenery"
/// (merged meshes), "Gates" (one child per exit arch, each with a "Barrier" that shuts it: two door leaves hung at
/// their hinges and the collider across the opening, so hiding the barrier opens the way), "Walls", "Cover" and
/// "Floor" (colliders), "Entrance" (the hero's pose on entry, facing the gates), "Spawn points" (in the order of
/// the plan's) and "Chest spot". Whoever wires rooms finds these by name, or reads the same numbers, and the
/// camera's range, from the <see cref="RoomPlan"/>.
/// </summary>
static class RoomScenery
{
    /// <summary>The room of the first fight's plan, in the dune ruins.</summary>
    public static SceneObject Build() => Build(RoomPlans.Ruins, Place.Dune);

    public static SceneObject Build(RoomPlan plan, Place place)
    {
        var room = new SceneObject($"{place} room");
        var scenery = room.AddChild("Scenery");
        var (meshes, surroundings) = plan.Meshes(place);
        scenery.AddChild("Room").Add(new MeshVisual(meshes));
        scenery.AddChild("Surroundings").Add(new MeshVisual(surroundings));
        scenery.AddChild(RoomShading.Build(plan, place));
        room.Add(PlaceLook.Of(place).Light());
        room.Add(new PlaceMark { place = place });

        var gates = room.AddChild("Gates");
        foreach (var (index, middle) in plan.Gates.Index())
            Gate(gates.AddChild($"Gate {index + 1}"), middle);

        RoomColliders.Build(room, plan);
        room.Add(new NavigationSurface { Size = plan.Floor, Obstacles = Layers.Footing });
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
        RoomColliders.Gate(gate, barrier);
    }
}
