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
        var occluders = PlaceLook.Occluders(plan, DuneWallsModel.SideHeight, DuneWallsModel.FarHeight);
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
        var occluders = PlaceLook.Occluders(
            plan,
            DuneWallsModel.SideHeight,
            DuneWallsModel.FarHeight,
            withCover: false
        );
        return Weathering.Shaded(
            Weathering.Merged(terrain, mesh.Build()),
            point => float.Lerp(1, Occluder.LightAmong(occluders, point), 0.5f)
        );
    }
}
