namespace Kelvaroshin.Content.Templates;

/// <summary>The rooms that a chapter's data can name, each with its root at the origin.</summary>
static class RoomTemplates
{
    public static readonly Template Dune = new("Dune room", BuildDune);

    public static IEnumerable<Template> All => [Dune];

    static SceneObject BuildDune()
    {
        var room = DuneRoom.Build();
        var essentials = room.Add(
            new RoomEssentials
            {
                meshSurface = room.Find<NavigationSurface>(),
                enterTransform = Child(room, "Entrance").Transform,
                boxTransform = Child(room, "Chest spot").Transform,
                roomEnvi = Child(room, "Scenery"),
                minimumZAxis = DuneRoomLayout.MinimumCameraZ,
                maximumZAxis = DuneRoomLayout.MaximumCameraZ,
                posXAxis = DuneRoomLayout.CameraX,
            }
        );
        essentials.parentOfPoints = Child(room, "Spawn points").Transform;
        foreach (var point in essentials.parentOfPoints.Owner.Children)
            essentials.allSpawningPoints.Add(point.Transform);
        return room;
    }

    static SceneObject Child(SceneObject room, string name) => room.Children.First(child => child.Name == name);
}
