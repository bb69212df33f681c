namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The red canyon: hinns, the cross-spitting dabb and the nasnas come one at a time, and the giant dabb waits at the end.
/// </summary>
static partial class RoomTemplates
{
    /// <summary>The first hinn on the open floor, with a swordsman and two archers behind it.</summary>
    public static readonly Template CanyonHinn = Fight(
        "Canyon room, hinn",
        RoomPlans.Court,
        Place.Canyon,
        (4, EnemyTemplates.Hinn),
        (1, EnemyTemplates.SkeletonSwordBlue),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two hinns on the near side of the water, and shooters beyond it.</summary>
    public static readonly Template CanyonCanal = Fight(
        "Canyon room, canal",
        RoomPlans.Canal,
        Place.Canyon,
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.Hinn),
        (2, EnemyTemplates.DabbYellow),
        (3, EnemyTemplates.SkeletonArcherGreenEvo),
        (4, EnemyTemplates.SkeletonMageRed)
    );

    /// <summary>The first dabb that spits a cross, in the middle, with two hinns in the bays.</summary>
    public static readonly Template CanyonEvoDabb = Fight(
        "Canyon room, evo dabb",
        RoomPlans.Alcoves,
        Place.Canyon,
        (4, EnemyTemplates.DabbGreenEvo),
        (2, EnemyTemplates.Hinn),
        (3, EnemyTemplates.Hinn),
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (5, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Hinns and a cross-spitting dabb among the broken walls, with skeletons of the tomb behind.</summary>
    public static readonly Template CanyonRuins = Fight(
        "Canyon room, ruins",
        RoomPlans.Ruins,
        Place.Canyon,
        (3, EnemyTemplates.Hinn),
        (5, EnemyTemplates.Hinn),
        (4, EnemyTemplates.DabbGreenEvo),
        (1, EnemyTemplates.SkeletonMageRedEvo),
        (0, EnemyTemplates.SkeletonArcherGreenEvo),
        (2, EnemyTemplates.SkeletonSwordBlueEvo)
    );

    public static readonly Template CanyonShrine = Reward("Canyon shrine", Place.Canyon);

    /// <summary>The first nasnas in the middle lane, a hinn beside it, and archers at the far end.</summary>
    public static readonly Template CanyonNasnas = Fight(
        "Canyon room, nasnas",
        RoomPlans.Lanes,
        Place.Canyon,
        (4, EnemyTemplates.Nasnas),
        (3, EnemyTemplates.Hinn),
        (6, EnemyTemplates.SkeletonSwordBlueEvo),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two nasnas hopping among the pillars, hinns on the near side and a mage beyond.</summary>
    public static readonly Template CanyonPillarHall = Fight(
        "Canyon room, pillar hall",
        RoomPlans.PillarHall,
        Place.Canyon,
        (0, EnemyTemplates.Nasnas),
        (1, EnemyTemplates.Nasnas),
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.Hinn),
        (2, EnemyTemplates.DabbGreenEvo),
        (4, EnemyTemplates.SkeletonMageRedEvo)
    );

    /// <summary>Hinns and a nasnas in the middle corridor, fan archers beyond the second wall.</summary>
    public static readonly Template CanyonSwitchback = Fight(
        "Canyon room, switchback",
        RoomPlans.Switchback,
        Place.Canyon,
        (1, EnemyTemplates.Hinn),
        (3, EnemyTemplates.Hinn),
        (2, EnemyTemplates.Nasnas),
        (5, EnemyTemplates.SkeletonSwordBlueEvo),
        (4, EnemyTemplates.SkeletonArcherGreenEvo),
        (6, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>Nasnas and dabbs beyond the water, a hinn on the near side, and a mage and an archer at the far end.</summary>
    public static readonly Template CanyonFlood = Fight(
        "Canyon room, flood",
        RoomPlans.Canal,
        Place.Canyon,
        (0, EnemyTemplates.Nasnas),
        (1, EnemyTemplates.Nasnas),
        (2, EnemyTemplates.DabbGreenEvo),
        (5, EnemyTemplates.DabbGreenEvo),
        (6, EnemyTemplates.Hinn),
        (3, EnemyTemplates.SkeletonMageRedEvo),
        (4, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    public static readonly Template CanyonGiantDabb = Fight(
        "Canyon room, giant dabb",
        RoomPlans.Arena,
        Place.Canyon,
        (0, EnemyTemplates.GiantDabbGreenEvoBoss)
    );

    static IEnumerable<Template> CanyonRooms =>
        [
            CanyonHinn,
            CanyonCanal,
            CanyonEvoDabb,
            CanyonRuins,
            CanyonShrine,
            CanyonNasnas,
            CanyonPillarHall,
            CanyonSwitchback,
            CanyonFlood,
            CanyonGiantDabb,
        ];
}
