namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The floor plans of the chapter's rooms: a landing court, a shrine, the fights of the dune ruins and the giants'
/// arena here, and the later fights beside them.
/// </summary>
static partial class RoomPlans
{
    // Properties, not fields, so that the plans in the other part of the class never read them before they are set.
    static Vector3 TallPillar => new(1.1f, 2.8f, 1.1f);
    static Vector3 Stump => new(1, 1.2f, 1);
    static Vector3 LowWall => new(2.6f, 1.65f, 0.7f);
    static Vector3 Brazier => new(0.5f, 1.9f, 0.5f);

    /// <summary>A court of pillars and broken walls, the first fight's.</summary>
    public static readonly RoomPlan Ruins = new(
        "Ruins",
        18,
        [
            new(ObstacleKind.Pillar, new(-3, 0, 4.6f), TallPillar),
            new(ObstacleKind.Pillar, new(3, 0, 4.6f), TallPillar),
            new(ObstacleKind.BrokenWall, new(-2.5f, 0, 1.1f), LowWall),
            new(ObstacleKind.BrokenWall, new(2.6f, 0, -1.2f), LowWall),
            new(ObstacleKind.Pillar, new(-3.4f, 0, -4.3f), Stump),
        ],
        [
            new(-4, 0, 7),
            new(0, 0, 6.6f),
            new(4, 0, 7),
            new(-4.2f, 0, 3),
            new(0.8f, 0, 2.6f),
            new(4.3f, 0, 1.9f),
            new(-1, 0, -1.9f),
            new(3.9f, 0, -3.9f),
        ],
        new(0, 0, 4.2f)
    );

    /// <summary>Open paving with little to hide behind: a snapped column or two and a low wall by the far end.</summary>
    public static readonly RoomPlan Court = new(
        "Court",
        20,
        [
            new(ObstacleKind.Pillar, new(-3.9f, 0, -2.4f), Stump),
            new(ObstacleKind.Pillar, new(4, 0, 4.6f), Stump),
            new(ObstacleKind.BrokenWall, new(-3.2f, 0, 6), LowWall with { X = 2.2f }),
        ],
        [
            new(-3.4f, 0, 8.4f),
            new(0, 0, 7.6f),
            new(3.8f, 0, 8.2f),
            new(-4.1f, 0, 2.9f),
            new(0.2f, 0, 3.2f),
            new(4.2f, 0, 1.4f),
            new(-1.6f, 0, -2.6f),
            new(3.4f, 0, -3.2f),
        ],
        new(0, 0, 5.2f)
    );

    /// <summary>Two rows of tall pillars down the room, to shoot round and to be shot round.</summary>
    public static readonly RoomPlan Colonnade = new(
        "Colonnade",
        20,
        [
            new(ObstacleKind.Pillar, new(-2.8f, 0, -2.6f), TallPillar),
            new(ObstacleKind.Pillar, new(2.8f, 0, -2.6f), TallPillar),
            new(ObstacleKind.Pillar, new(-2.8f, 0, 1.6f), TallPillar),
            new(ObstacleKind.Pillar, new(2.8f, 0, 1.6f), TallPillar),
            new(ObstacleKind.Pillar, new(-2.8f, 0, 5.8f), TallPillar),
            new(ObstacleKind.Pillar, new(2.8f, 0, 5.8f), TallPillar),
        ],
        [
            new(-4.2f, 0, 8.2f),
            new(0, 0, 8),
            new(4.2f, 0, 8.2f),
            new(-4.3f, 0, 3.7f),
            new(0, 0, 3.7f),
            new(4.3f, 0, 3.7f),
            new(-4.3f, 0, -0.5f),
            new(4.3f, 0, -0.5f),
        ],
        new(0, 0, 5.6f),
        Medallion: false
    );

    /// <summary>Two long broken walls that split the room into three lanes, joined at both ends.</summary>
    public static readonly RoomPlan Lanes = new(
        "Lanes",
        22,
        [
            new(ObstacleKind.BrokenWall, new(-1.9f, 0, 1), new(0.7f, 1.65f, 8)),
            new(ObstacleKind.BrokenWall, new(1.9f, 0, 1), new(0.7f, 1.65f, 8)),
            new(ObstacleKind.BrokenWall, new(-3.9f, 0, 7.6f), LowWall with { X = 2.2f }),
            new(ObstacleKind.Pillar, new(4, 0, -5.4f), Stump),
        ],
        [
            new(-3.9f, 0, 9.6f),
            new(0, 0, 8.6f),
            new(3.8f, 0, 8.8f),
            new(-3.8f, 0, 2.2f),
            new(0, 0, 1.4f),
            new(3.8f, 0, 3.4f),
            new(-3.8f, 0, -4),
            new(3.8f, 0, -1.8f),
        ],
        new(0, 0, 6.8f)
    );

    /// <summary>A wide, deep floor for the giant, with four stumps near its corners and braziers along its walls.</summary>
    public static readonly RoomPlan Arena = new(
        "Arena",
        22,
        [
            new(ObstacleKind.Pillar, new(-3.9f, 0, -4), Stump),
            new(ObstacleKind.Pillar, new(3.9f, 0, -4), Stump),
            new(ObstacleKind.Pillar, new(-3.9f, 0, 5.6f), Stump),
            new(ObstacleKind.Pillar, new(3.9f, 0, 5.6f), Stump),
            new(ObstacleKind.Brazier, new(-4.6f, 0, 9.6f), Brazier),
            new(ObstacleKind.Brazier, new(4.6f, 0, 9.6f), Brazier),
            new(ObstacleKind.Brazier, new(-4.6f, 0, -1.6f), Brazier),
            new(ObstacleKind.Brazier, new(4.6f, 0, -1.6f), Brazier),
        ],
        [
            new(0, 0, 5),
            new(-3, 0, 8.6f),
            new(3, 0, 8.6f),
            new(-4.2f, 0, 1.4f),
            new(4.2f, 0, 1.4f),
            new(0, 0, 0.6f),
            new(-2, 0, -3),
            new(2, 0, -3),
        ],
        new(0, 0, 3)
    );

    /// <summary>Where the hero first lands: a tablet that tells how to fight, and palms in planters.</summary>
    public static readonly RoomPlan Landing = new(
        "Landing",
        18,
        [
            new(ObstacleKind.Tablet, new(0, 0, -0.4f), new(7.4f, 1.2f, 1.2f)),
            new(ObstacleKind.Planter, new(-4.1f, 0, 5), new(1.1f, 0.8f, 1.1f)),
            new(ObstacleKind.Planter, new(4.1f, 0, 5), new(1.1f, 0.8f, 1.1f)),
        ],
        [],
        new(0, 0, 3),
        Inscription: "STAND STILL TO SHOOT",
        Medallion: false
    );

    /// <summary>A quiet shrine with braziers, where a gift is offered instead of a fight.</summary>
    public static readonly RoomPlan Shrine = new(
        "Shrine",
        16,
        [
            new(ObstacleKind.Shrine, new(0, 0, 2.2f), new(4.2f, 1.8f, 2.6f)),
            new(ObstacleKind.Planter, new(-4.1f, 0, -2.6f), new(1.1f, 0.8f, 1.1f)),
            new(ObstacleKind.Planter, new(4.1f, 0, -2.6f), new(1.1f, 0.8f, 1.1f)),
        ],
        [],
        new(0, 0, -1),
        Medallion: false
    );

    public static IEnumerable<RoomPlan> All =>
        [
            Ruins,
            Court,
            Colonnade,
            Lanes,
            Arena,
            Switchback,
            Crossroads,
            PillarHall,
            Alcoves,
            Canal,
            Pool,
            Moat,
            Isles,
            Lagoon,
            Landing,
            Shrine,
        ];
}
