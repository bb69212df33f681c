using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The dune room's scenery as two meshes: the room itself (floor, walls, cover and gate arches) and all that lies
/// round it. Walls and the sand outside are shaded darker where they meet the ground and in corners.
/// </summary>
static class DuneRoomModel
{
    /// <summary>The paving is left evenly lit: <see cref="RoomShading"/> lays the shade on it.</summary>
    public static Mesh Room(RoomPlan plan)
    {
        var (floor, walls) = (new MeshBuilder(), new MeshBuilder());
        DuneFloorModel.Build(floor, plan);
        DuneWallsModel.Build(walls, plan);
        var occluders = Occluders(plan);
        return Weathering.Merged(
            DuneFloorModel.Bed(plan),
            floor.Build(),
            Weathering.Shaded(walls.Build(), point => Occluder.LightAmong(occluders, point))
        );
    }

    /// <summary>What lies round a room as deep as the plan's, whatever stands on its floor.</summary>
    public static Mesh Surroundings(RoomPlan plan)
    {
        var mesh = new MeshBuilder();
        DuneSurroundingsModel.Build(mesh, plan.Stretch);
        var (w, d) = (plan.HalfWidth + RoomLayout.WallThickness, plan.HalfDepth + 1.2f);
        var terrain = DuneTerrain.Build(new(-w, -plan.HalfDepth - 1), new(w, d), Palette.Sand);
        // Only the walls shade what lies outside them, so rooms of one depth can share it.
        var occluders = Occluders(plan, withCover: false);
        return Weathering.Shaded(
            Weathering.Merged(terrain, mesh.Build()),
            point => float.Lerp(1, Occluder.LightAmong(occluders, point), 0.5f)
        );
    }

    static Occluder[] Occluders(RoomPlan plan, bool withCover = true)
    {
        var (w, d, t) = (plan.HalfWidth, plan.HalfDepth, RoomLayout.WallThickness);
        List<Occluder> all =
        [
            new(new(-w - t, -d - t), new(-w, d + t), DuneWallsModel.SideHeight),
            new(new(w, -d - t), new(w + t, d + t), DuneWallsModel.SideHeight),
            new(new(-w - t, -d - t), new(w + t, -d), 0.9f),
            new(new(-w - t, d), new(w + t, d + 1.2f), DuneWallsModel.FarHeight),
        ];
        if (withCover)
            foreach (var obstacle in plan.Cover)
                all.Add(Occluder.Around(obstacle.Foot, obstacle.Size));
        return [.. all];
    }
}
