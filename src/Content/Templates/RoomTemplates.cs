namespace Kelvaroshin.Content.Templates;

/// <summary>The rooms that a chapter's data can name, each with its root at the origin.</summary>
static class RoomTemplates
{
    public static readonly Template Dune = new("Dune room", BuildDune);

    public static IEnumerable<Template> All => [Dune];

    /// <summary>The first fight: a swordsman in the middle, an archer and a mage on the far corners.</summary>
    static (int Point, Template Enemy)[] DuneFight =>
        [
            (4, EnemyTemplates.SkeletonSwordBlue),
            (0, EnemyTemplates.SkeletonArcherRed),
            (2, EnemyTemplates.SkeletonMageRed),
        ];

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
        var points = essentials.parentOfPoints.Owner.Children;
        foreach (var point in points)
            essentials.allSpawningPoints.Add(point.Transform);
        foreach (var (point, enemy) in DuneFight)
            essentials.spawnPoints.Add(
                points[point].Add(new RoomEnemySpawnPoint { enemyID = enemy.As<EnemyCoreBase>() })
            );
        return room;
    }

    static SceneObject Child(SceneObject room, string name) => room.Children.First(child => child.Name == name);
}
