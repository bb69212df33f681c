namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The tomb galleries: skeletons that dash, loose fans and rain orbs come one at a time, and the giant mage waits at the end.
/// </summary>
static partial class RoomTemplates
{
    /// <summary>The first dashing swordsman, in the middle corridor, with a plain one at the near end and archers at the far one.</summary>
    public static readonly Template TombEvoSwordsman = Fight(
        "Tomb room, evo swordsman",
        RoomPlans.Switchback,
        Place.Tomb,
        (2, EnemyTemplates.SkeletonSwordBlueEvo),
        (0, EnemyTemplates.SkeletonSwordBlue),
        (4, EnemyTemplates.SkeletonArcherRed),
        (6, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>Two dashing swordsmen among the pillars, a ghoul on the near side and a mage and an archer beyond.</summary>
    public static readonly Template TombPillarHall = Fight(
        "Tomb room, pillar hall",
        RoomPlans.PillarHall,
        Place.Tomb,
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (1, EnemyTemplates.SkeletonSwordBlueEvo),
        (6, EnemyTemplates.GhoulRed),
        (4, EnemyTemplates.SkeletonMageRed),
        (5, EnemyTemplates.SkeletonArcherRed)
    );

    /// <summary>The first archer that looses a fan, in a far corner, with swordsmen at the crossing and a mage.</summary>
    public static readonly Template TombEvoArcher = Fight(
        "Tomb room, evo archer",
        RoomPlans.Crossroads,
        Place.Tomb,
        (4, EnemyTemplates.SkeletonArcherGreenEvo),
        (0, EnemyTemplates.SkeletonSwordBlue),
        (6, EnemyTemplates.SkeletonSwordBlue),
        (3, EnemyTemplates.SkeletonMageRed)
    );

    /// <summary>Fan archers at the far end while a swordsman and a ghoul come out of the bays.</summary>
    public static readonly Template TombAlcoves = Fight(
        "Tomb room, alcoves",
        RoomPlans.Alcoves,
        Place.Tomb,
        (6, EnemyTemplates.SkeletonArcherGreenEvo),
        (7, EnemyTemplates.SkeletonArcherGreenEvo),
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (1, EnemyTemplates.GhoulRed),
        (5, EnemyTemplates.SkeletonMageRed)
    );

    public static readonly Template TombShrine = Reward("Tomb shrine", Place.Tomb);

    /// <summary>The first mage that rains orbs round the hero, at the end of the middle lane, with archers in the others.</summary>
    public static readonly Template TombEvoMage = Fight(
        "Tomb room, evo mage",
        RoomPlans.Lanes,
        Place.Tomb,
        (1, EnemyTemplates.SkeletonMageRedEvo),
        (0, EnemyTemplates.SkeletonArcherRed),
        (2, EnemyTemplates.SkeletonArcherRed),
        (4, EnemyTemplates.SkeletonSwordBlueEvo),
        (6, EnemyTemplates.SkeletonSwordBlue)
    );

    /// <summary>Dashing swordsmen between the pillars, and a mage, a fan archer and a dabb behind them.</summary>
    public static readonly Template TombColonnade = Fight(
        "Tomb room, colonnade",
        RoomPlans.Colonnade,
        Place.Tomb,
        (4, EnemyTemplates.SkeletonSwordBlueEvo),
        (5, EnemyTemplates.SkeletonSwordBlueEvo),
        (1, EnemyTemplates.SkeletonMageRedEvo),
        (0, EnemyTemplates.SkeletonArcherGreenEvo),
        (2, EnemyTemplates.DabbGreen)
    );

    /// <summary>Swordsmen and a ghoul in the middle corridor, and two mages and an archer beyond the second wall.</summary>
    public static readonly Template TombSwitchback = Fight(
        "Tomb room, switchback",
        RoomPlans.Switchback,
        Place.Tomb,
        (1, EnemyTemplates.SkeletonSwordBlueEvo),
        (3, EnemyTemplates.SkeletonSwordBlueEvo),
        (2, EnemyTemplates.GhoulRed),
        (4, EnemyTemplates.SkeletonMageRedEvo),
        (6, EnemyTemplates.SkeletonMageRedEvo),
        (5, EnemyTemplates.SkeletonArcherGreenEvo)
    );

    /// <summary>Every skeleton of the tomb round the crossing, and a ghoul in the narrow way.</summary>
    public static readonly Template TombCrossroads = Fight(
        "Tomb room, crossroads",
        RoomPlans.Crossroads,
        Place.Tomb,
        (0, EnemyTemplates.SkeletonSwordBlueEvo),
        (6, EnemyTemplates.SkeletonSwordBlueEvo),
        (7, EnemyTemplates.GhoulRed),
        (4, EnemyTemplates.SkeletonArcherGreenEvo),
        (5, EnemyTemplates.SkeletonArcherGreenEvo),
        (3, EnemyTemplates.SkeletonMageRedEvo)
    );

    public static readonly Template TombGiantMage = Fight(
        "Tomb room, giant mage",
        RoomPlans.Arena,
        Place.Tomb,
        (0, EnemyTemplates.GiantMageSkeletonRedBoos)
    );

    static IEnumerable<Template> TombRooms =>
        [
            TombEvoSwordsman,
            TombPillarHall,
            TombEvoArcher,
            TombAlcoves,
            TombShrine,
            TombEvoMage,
            TombColonnade,
            TombSwitchback,
            TombCrossroads,
            TombGiantMage,
        ];
}
