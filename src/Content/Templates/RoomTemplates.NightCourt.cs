namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The jinn's night court, where every kind fights together, up to eight at once, and the giant ghoul waits at the end.
/// </summary>
static partial class RoomTemplates
{
    /// <summary>Hinns in the lane across, a palis at the crossing and shooters of every kind at the far end.</summary>
    public static readonly Template NightCourtCrossroads = Fight(
        "Night court room, crossroads",
        RoomPlans.Crossroads,
        Place.NightCourt,
        (0, EnemyTemplates.Palis),
        (1, EnemyTemplates.Hinn),
        (2, EnemyTemplates.Hinn),
        (6, EnemyTemplates.SkeletonSwordBlueEvo),
        (3, EnemyTemplates.SkeletonMageRedEvo),
        (4, EnemyTemplates.SkeletonArcherGreenEvo),
        (5, EnemyTemplates.CobraPurpleEvo)
    );

    /// <summary>A mage and a cobra on the islands, a nasnas and a ghoul in the lane and hinns on the near side.</summary>
    public static readonly Template NightCourtIsles = Fight(
        "Night court room, isles",
        RoomPlans.Isles,
        Place.NightCourt,
        (0, EnemyTemplates.SkeletonMageRedEvo),
        (1, EnemyTemplates.CobraPurpleEvo),
        (2, EnemyTemplates.Nasnas),
        (5, EnemyTemplates.GhoulRed),
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.Hinn),
        (3, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>Eight down the corridors: swordsmen at the near end, a palis, a dabb and a nasnas in the middle, shooters beyond.</summary>
    public static readonly Template NightCourtSwitchback = Fight(
        "Night court room, switchback",
        RoomPlans.Switchback,
        Place.NightCourt,
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (7, EnemyTemplates.SkeletonSwordBlueEvo),
        (1, EnemyTemplates.Palis),
        (3, EnemyTemplates.DabbGreenEvo),
        (2, EnemyTemplates.Nasnas),
        (4, EnemyTemplates.CobraPurpleEvo),
        (6, EnemyTemplates.SkeletonMageRedEvo),
        (5, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>Eight among the pillars, the biters near and the shooters far.</summary>
    public static readonly Template NightCourtPillarHall = Fight(
        "Night court room, pillar hall",
        RoomPlans.PillarHall,
        Place.NightCourt,
        (6, EnemyTemplates.DabbGreenEvo),
        (7, EnemyTemplates.Nasnas),
        (2, EnemyTemplates.Hinn),
        (3, EnemyTemplates.Hinn),
        (0, EnemyTemplates.GhoulRed),
        (1, EnemyTemplates.Palis),
        (4, EnemyTemplates.CobraPurpleEvo),
        (5, EnemyTemplates.SkeletonMageRedEvo)
    );

    public static readonly Template NightCourtShrine = Reward("Night court shrine", Place.NightCourt);

    /// <summary>Swordsmen and cobras in the bays, a palis in the middle, and a mage and two archers far off.</summary>
    public static readonly Template NightCourtAlcoves = Fight(
        "Night court room, alcoves",
        RoomPlans.Alcoves,
        Place.NightCourt,
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (1, EnemyTemplates.SkeletonSwordBlueEvo),
        (2, EnemyTemplates.CobraPurpleEvo),
        (3, EnemyTemplates.CobraRed),
        (4, EnemyTemplates.Palis),
        (5, EnemyTemplates.SkeletonMageRedEvo),
        (6, EnemyTemplates.SkeletonArcherGreenEvo),
        (7, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>A mage and a cobra on the island, archers beyond it, hinns round it and a palis and a dabb.</summary>
    public static readonly Template NightCourtMoat = Fight(
        "Night court room, moat",
        RoomPlans.Moat,
        Place.NightCourt,
        (0, EnemyTemplates.SkeletonMageRedEvo),
        (1, EnemyTemplates.CobraPurpleEvo),
        (2, EnemyTemplates.SkeletonArcherGreenEvo),
        (4, EnemyTemplates.SkeletonArcherGreenEvo),
        (5, EnemyTemplates.Hinn),
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.Palis),
        (3, EnemyTemplates.DabbGreenEvo)
    );

    /// <summary>Cobras, a nasnas and mages beyond the water, and a hinn and a swordsman on the near side.</summary>
    public static readonly Template NightCourtCanal = Fight(
        "Night court room, canal",
        RoomPlans.Canal,
        Place.NightCourt,
        (0, EnemyTemplates.CobraPurpleEvo),
        (1, EnemyTemplates.CobraPurpleEvo),
        (2, EnemyTemplates.Nasnas),
        (3, EnemyTemplates.SkeletonMageRedEvo),
        (4, EnemyTemplates.SkeletonMageRedEvo),
        (5, EnemyTemplates.DabbGreenEvo),
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.SkeletonSwordBlueEvo)
    );

    /// <summary>The last fight: eight, with shooters at the end of every lane and the quick ones near.</summary>
    public static readonly Template NightCourtLanes = Fight(
        "Night court room, lanes",
        RoomPlans.Lanes,
        Place.NightCourt,
        (0, EnemyTemplates.SkeletonArcherGreenEvo),
        (1, EnemyTemplates.SkeletonMageRedEvo),
        (2, EnemyTemplates.SkeletonArcherGreenEvo),
        (3, EnemyTemplates.Nasnas),
        (4, EnemyTemplates.Palis),
        (5, EnemyTemplates.Nasnas),
        (6, EnemyTemplates.Hinn),
        (7, EnemyTemplates.GhoulRed)
    );

    public static readonly Template NightCourtGiantGhoul = Fight(
        "Night court room, giant ghoul",
        RoomPlans.Arena,
        Place.NightCourt,
        (0, EnemyTemplates.GaintGhoulBoss)
    );

    static IEnumerable<Template> NightCourtRooms =>
        [
            NightCourtCrossroads,
            NightCourtIsles,
            NightCourtSwitchback,
            NightCourtPillarHall,
            NightCourtShrine,
            NightCourtAlcoves,
            NightCourtMoat,
            NightCourtCanal,
            NightCourtLanes,
            NightCourtGiantGhoul,
        ];
}
