namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The rooms that a chapter's data can name, each with its root at the origin, built on a floor plan dressed for its
/// place. Each new kind of enemy first comes alone or with enemies the hero has already met.
/// </summary>
static partial class RoomTemplates
{
    /// <summary>Where the hero lands: no fight, no chest, and a tablet that tells how to fight.</summary>
    public static readonly Template Landing = Quiet("Dune landing", RoomPlans.Landing, Place.Dune);

    /// <summary>A shrine where a gift of light before the altar is offered in place of a fight, and no chest.</summary>
    public static readonly Template Shrine = Reward("Dune shrine", Place.Dune);

    /// <summary>The first fight: a swordsman in the middle, an archer and a mage on the far corners.</summary>
    public static readonly Template Dune = Fight(
        "Dune room",
        RoomPlans.Ruins,
        Place.Dune,
        (4, EnemyTemplates.SkeletonSwordBlue),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonMageRed)
    );

    /// <summary>The biting dabb on the open court, with two archers behind it.</summary>
    public static readonly Template DuneDabb = Fight(
        "Dune room, yellow dabb",
        RoomPlans.Court,
        Place.Dune,
        (4, EnemyTemplates.DabbYellow),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two spitting dabbs among the pillars, a swordsman to keep the hero moving and an archer.</summary>
    public static readonly Template DuneGreenDabb = Fight(
        "Dune room, green dabbs",
        RoomPlans.Colonnade,
        Place.Dune,
        (3, EnemyTemplates.DabbGreen),
        (5, EnemyTemplates.DabbGreen),
        (4, EnemyTemplates.SkeletonSwordBlue),
        (1, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>
    /// The ghoul in the middle lane, two mages beyond the walls and an archer and a swordsman on the sides: the
    /// first fight's kinds, since a hero who took the second gates from it may not have met the dabbs of the third.
    /// </summary>
    public static readonly Template DuneGhoul = Fight(
        "Dune room, ghoul",
        RoomPlans.Lanes,
        Place.Dune,
        (4, EnemyTemplates.GhoulRed),
        (0, EnemyTemplates.SkeletonMageRed),
        (2, EnemyTemplates.SkeletonMageRed),
        (5, EnemyTemplates.SkeletonArcherRed),
        (3, EnemyTemplates.SkeletonSwordBlue)
    );

    /// <summary>Every skeleton at once on the open court, with a green dabb to spit across it.</summary>
    public static readonly Template DuneSkirmish = Fight(
        "Dune room, skirmish",
        RoomPlans.Court,
        Place.Dune,
        (3, EnemyTemplates.SkeletonSwordBlue),
        (5, EnemyTemplates.SkeletonSwordBlue),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonMageRed),
        (1, EnemyTemplates.DabbGreen)
    );

    /// <summary>A ghoul and two dabbs that rush between the pillars while an archer and a mage shoot past them.</summary>
    public static readonly Template DuneColonnade = Fight(
        "Dune room, colonnade",
        RoomPlans.Colonnade,
        Place.Dune,
        (4, EnemyTemplates.GhoulRed),
        (6, EnemyTemplates.DabbYellow),
        (7, EnemyTemplates.DabbYellow),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonMageRed)
    );

    /// <summary>The last fight before the giant: six, with shooters at the far end of every lane.</summary>
    public static readonly Template DuneLanes = Fight(
        "Dune room, lanes",
        RoomPlans.Lanes,
        Place.Dune,
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed),
        (1, EnemyTemplates.SkeletonMageRed),
        (3, EnemyTemplates.SkeletonMageRed),
        (4, EnemyTemplates.GhoulRed),
        (5, EnemyTemplates.DabbGreen)
    );

    public static readonly Template DuneGiantArcher = Fight(
        "Dune room, giant archer",
        RoomPlans.Arena,
        Place.Dune,
        (0, EnemyTemplates.GiantRedSkeletonArcherBoos)
    );

    public static IEnumerable<Template> All =>
        [
            Landing,
            Shrine,
            Dune,
            DuneDabb,
            DuneGreenDabb,
            DuneGhoul,
            DuneSkirmish,
            DuneColonnade,
            DuneLanes,
            DuneGiantArcher,
            .. TombRooms,
            .. CanyonRooms,
            .. OasisRooms,
            .. NightCourtRooms,
        ];

    static Template Fight(string name, RoomPlan plan, Place place, params (int Point, Template Enemy)[] fight) =>
        new(name, () => Build(plan, place, fight, chest: true));

    static Template Reward(string name, Place place) =>
        new(
            name,
            () =>
            {
                var room = Build(RoomPlans.Shrine, place, [], chest: false);
                room.AddChild(RewardGift.Build()).Transform.LocalPosition = RoomPlans.Shrine.ChestSpot;
                return room;
            }
        );

    static Template Quiet(string name, RoomPlan plan, Place place) =>
        new(name, () => Build(plan, place, [], chest: false));

    static SceneObject Build(RoomPlan plan, Place place, (int Point, Template Enemy)[] fight, bool chest)
    {
        var room = RoomScenery.Build(plan, place);
        var essentials = room.Add(
            new RoomEssentials
            {
                meshSurface = room.Find<NavigationSurface>(),
                enterTransform = Child(room, "Entrance").Transform,
                boxTransform = Child(room, "Chest spot").Transform,
                roomEnvi = Child(room, "Scenery"),
                minimumZAxis = plan.MinimumCameraZ,
                maximumZAxis = plan.MaximumCameraZ,
                posXAxis = RoomLayout.CameraX,
                ShowGamePlayBox = chest,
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
