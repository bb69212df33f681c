namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The rooms that a chapter's data can name, each with its root at the origin. The fights share the dune room and
/// differ in who stands where; each new kind first comes alone or with enemies the hero has already met.
/// </summary>
static class RoomTemplates
{
    /// <summary>The first fight: a swordsman in the middle, an archer and a mage on the far corners.</summary>
    public static readonly Template Dune = Fight(
        "Dune room",
        (4, EnemyTemplates.SkeletonSwordBlue),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonMageRed)
    );

    /// <summary>The biting dabb, with two archers behind it.</summary>
    public static readonly Template DuneDabb = Fight(
        "Dune room, yellow dabb",
        (1, EnemyTemplates.DabbYellow),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two spitting dabbs on the flanks, and a swordsman to keep the hero moving.</summary>
    public static readonly Template DuneGreenDabb = Fight(
        "Dune room, green dabbs",
        (3, EnemyTemplates.DabbGreen),
        (5, EnemyTemplates.DabbGreen),
        (4, EnemyTemplates.SkeletonSwordBlue)
    );

    /// <summary>The ghoul in the middle, two mages behind it and a yellow dabb on the side.</summary>
    public static readonly Template DuneGhoul = Fight(
        "Dune room, ghoul",
        (4, EnemyTemplates.GhoulRed),
        (0, EnemyTemplates.SkeletonMageRed),
        (2, EnemyTemplates.SkeletonMageRed),
        (5, EnemyTemplates.DabbYellow)
    );

    public static readonly Template DuneGiantArcher = Fight(
        "Dune room, giant archer",
        (1, EnemyTemplates.GiantRedSkeletonArcherBoos)
    );

    public static readonly Template DuneGiantGhoul = Fight(
        "Dune room, giant ghoul",
        (1, EnemyTemplates.GaintGhoulBoss)
    );

    public static IEnumerable<Template> All =>
        [Dune, DuneDabb, DuneGreenDabb, DuneGhoul, DuneGiantArcher, DuneGiantGhoul];

    static Template Fight(string name, params (int Point, Template Enemy)[] fight) => new(name, () => BuildDune(fight));

    static SceneObject BuildDune((int Point, Template Enemy)[] fight)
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
        foreach (var (point, enemy) in fight)
            essentials.spawnPoints.Add(
                points[point].Add(new RoomEnemySpawnPoint { enemyID = enemy.As<EnemyCoreBase>() })
            );
        RoomGates.Build(room);
        return room;
    }

    static SceneObject Child(SceneObject room, string name) => room.Children.First(child => child.Name == name);
}
