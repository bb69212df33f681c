namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The overgrown oasis, where water splits the floors: cobras and palis come one at a time, and the giant cobra waits at the end.
/// </summary>
static partial class RoomTemplates
{
    /// <summary>The first cobra across the pool, with cross-spitting dabbs at its sides, a hinn on the near side and an archer.</summary>
    public static readonly Template OasisCobra = Fight(
        "Oasis room, cobra",
        RoomPlans.Pool,
        Place.Oasis,
        (0, EnemyTemplates.CobraRed),
        (1, EnemyTemplates.DabbGreenEvo),
        (2, EnemyTemplates.DabbGreenEvo),
        (5, EnemyTemplates.Hinn),
        (3, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two cobras on the island, spitting across the water, while the rest come round it.</summary>
    public static readonly Template OasisMoat = Fight(
        "Oasis room, moat",
        RoomPlans.Moat,
        Place.Oasis,
        (0, EnemyTemplates.CobraRed),
        (1, EnemyTemplates.CobraRed),
        (5, EnemyTemplates.DabbYellow),
        (6, EnemyTemplates.Nasnas),
        (7, EnemyTemplates.SkeletonSwordBlueEvo),
        (3, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>The first palis in the middle lane, a cobra on each island, and a mage and a hinn.</summary>
    public static readonly Template OasisPalis = Fight(
        "Oasis room, palis",
        RoomPlans.Isles,
        Place.Oasis,
        (2, EnemyTemplates.Palis),
        (0, EnemyTemplates.CobraRed),
        (1, EnemyTemplates.CobraRed),
        (5, EnemyTemplates.SkeletonMageRedEvo),
        (7, EnemyTemplates.Hinn)
    );

    /// <summary>Two palis between the pillars, cobras at the far end, a dabb and a swordsman.</summary>
    public static readonly Template OasisColonnade = Fight(
        "Oasis room, colonnade",
        RoomPlans.Colonnade,
        Place.Oasis,
        (3, EnemyTemplates.Palis),
        (5, EnemyTemplates.Palis),
        (0, EnemyTemplates.CobraRed),
        (2, EnemyTemplates.CobraRed),
        (4, EnemyTemplates.DabbGreenEvo),
        (7, EnemyTemplates.SkeletonSwordBlueEvo)
    );

    public static readonly Template OasisShrine = Reward("Oasis shrine", Place.Oasis);

    /// <summary>The first cobra whose spit bounces, beyond the water between two plain ones, and a palis and a hinn on the near side.</summary>
    public static readonly Template OasisEvoCobra = Fight(
        "Oasis room, evo cobra",
        RoomPlans.Canal,
        Place.Oasis,
        (2, EnemyTemplates.CobraPurpleEvo),
        (0, EnemyTemplates.CobraRed),
        (1, EnemyTemplates.CobraRed),
        (6, EnemyTemplates.Palis),
        (7, EnemyTemplates.Hinn),
        (5, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>Two bouncing cobras on the island, mages beyond it, and a palis, a nasnas and a hinn round it.</summary>
    public static readonly Template OasisIsland = Fight(
        "Oasis room, island",
        RoomPlans.Moat,
        Place.Oasis,
        (0, EnemyTemplates.CobraPurpleEvo),
        (1, EnemyTemplates.CobraPurpleEvo),
        (5, EnemyTemplates.Palis),
        (6, EnemyTemplates.Nasnas),
        (7, EnemyTemplates.Hinn),
        (2, EnemyTemplates.SkeletonMageRedEvo),
        (4, EnemyTemplates.SkeletonMageRedEvo)
    );

    /// <summary>Cobras all round the pool, palis at its sides, a dabb and a swordsman on the near side.</summary>
    public static readonly Template OasisPool = Fight(
        "Oasis room, pool",
        RoomPlans.Pool,
        Place.Oasis,
        (0, EnemyTemplates.CobraPurpleEvo),
        (3, EnemyTemplates.CobraRed),
        (4, EnemyTemplates.CobraRed),
        (1, EnemyTemplates.Palis),
        (2, EnemyTemplates.Palis),
        (6, EnemyTemplates.DabbGreenEvo),
        (7, EnemyTemplates.SkeletonSwordBlueEvo)
    );

    /// <summary>A bouncing cobra on each island, a palis in the lane, nasnas on the near side and archers far off.</summary>
    public static readonly Template OasisIsles = Fight(
        "Oasis room, isles",
        RoomPlans.Isles,
        Place.Oasis,
        (0, EnemyTemplates.CobraPurpleEvo),
        (1, EnemyTemplates.CobraPurpleEvo),
        (2, EnemyTemplates.Palis),
        (6, EnemyTemplates.Nasnas),
        (7, EnemyTemplates.Nasnas),
        (3, EnemyTemplates.SkeletonArcherGreenEvo),
        (4, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    public static readonly Template OasisGiantCobra = Fight(
        "Oasis room, giant cobra",
        RoomPlans.Lagoon,
        Place.Oasis,
        (0, EnemyTemplates.GiantCobraRedBoss)
    );

    static IEnumerable<Template> OasisRooms =>
        [
            OasisCobra,
            OasisMoat,
            OasisPalis,
            OasisColonnade,
            OasisShrine,
            OasisEvoCobra,
            OasisIsland,
            OasisPool,
            OasisIsles,
            OasisGiantCobra,
        ];
}
