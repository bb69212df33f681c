using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The dune room's scenery as two meshes: the room itself (floor, walls, cover and gate arches) and all that lies
/// round it. Walls and the sand outside are shaded darker where they meet the ground and in corners.
/// </summary>
static class DuneRoomModel
{
    /// <summary>The paving is left evenly lit: <see cref="DuneRoomShading"/> lays the shade on it.</summary>
    public static Mesh Room()
    {
        var (floor, walls) = (new MeshBuilder(), new MeshBuilder());
        DuneFloorModel.Build(floor);
        DuneWallsModel.Build(walls);
        return Weathering.Merged(DuneFloorModel.Bed(), floor.Build(), Weathering.Shaded(walls.Build(), Light));
    }

    public static Mesh Surroundings()
    {
        var mesh = new MeshBuilder();
        DuneSurroundingsModel.Build(mesh);
        var (w, d) = (DuneRoomLayout.HalfWidth + DuneRoomLayout.WallThickness, DuneRoomLayout.HalfDepth + 1.2f);
        var terrain = DuneTerrain.Build(new(-w, -DuneRoomLayout.HalfDepth - 1), new(w, d), Palette.Sand);
        return Weathering.Shaded(Weathering.Merged(terrain, mesh.Build()), point => float.Lerp(1, Light(point), 0.5f));
    }

    static readonly Occluder[] occluders = Occluders();

    static float Light(Vector3 point) => Occluder.LightAmong(occluders, point);

    static Occluder[] Occluders()
    {
        var (w, d, t) = (DuneRoomLayout.HalfWidth, DuneRoomLayout.HalfDepth, DuneRoomLayout.WallThickness);
        List<Occluder> all =
        [
            new(new(-w - t, -d - t), new(-w, d + t), DuneWallsModel.SideHeight),
            new(new(w, -d - t), new(w + t, d + t), DuneWallsModel.SideHeight),
            new(new(-w - t, -d - t), new(w + t, -d), 0.9f),
            new(new(-w - t, d), new(w + t, d + 1.2f), DuneWallsModel.FarHeight),
        ];
        foreach (var obstacle in DuneRoomLayout.Cover)
            all.Add(Occluder.Around(obstacle.Foot, obstacle.Size));
        return [.. all];
    }
}
