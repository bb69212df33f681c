using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The plans of the later fights: corridors and bays that hide enemies until the hero walks round to them, halls of
/// pillars, and pools that shots cross and feet go round, some of them ringing islands that can only be shot at.
/// </summary>
static partial class RoomPlans
{
    static Vector3 Block => new(2, 2.2f, 3);
    static Vector3 Stub => new(2.6f, 2.2f, 0.7f);

    static Obstacle Water(float x, float z, float width, float depth) =>
        new(ObstacleKind.Water, new(x, 0, z), new(width, WaterModel.RimHeight, depth));

    /// <summary>
    /// Two long walls, one from each side, that fold the room into three corridors: the way to the gates runs round
    /// the end of each in turn.
    /// </summary>
    public static readonly RoomPlan Switchback = new(
        "Switchback",
        22,
        [
            // Each runs on into its side wall, so that no shot meets its buried end.
            new(ObstacleKind.BrokenWall, new(-2.15f, 0, -2.4f), new(7.7f, 2.2f, 0.8f)),
            new(ObstacleKind.BrokenWall, new(2.15f, 0, 4), new(7.7f, 2.2f, 0.8f)),
        ],
        [
            new(3.6f, 0, -4.6f),
            new(-3.8f, 0, 0.8f),
            new(0, 0, 0.8f),
            new(3.8f, 0, 0.8f),
            new(-3.8f, 0, 7.6f),
            new(0, 0, 7.2f),
            new(3.8f, 0, 7.6f),
            new(-3.6f, 0, -5.4f),
        ],
        new(0, 0, 8.4f),
        Medallion: false
    );

    /// <summary>Four blocks round a crossing: a wide lane up the middle, a lane across, and narrow ways by the walls.</summary>
    public static readonly RoomPlan Crossroads = new(
        "Crossroads",
        20,
        [
            new(ObstacleKind.BrokenWall, new(-2.9f, 0, -2), Block),
            new(ObstacleKind.BrokenWall, new(2.9f, 0, -2), Block),
            new(ObstacleKind.BrokenWall, new(-2.9f, 0, 4), Block),
            new(ObstacleKind.BrokenWall, new(2.9f, 0, 4), Block),
        ],
        [
            new(0, 0, 1),
            new(-4.7f, 0, 1),
            new(4.7f, 0, 1),
            new(0, 0, 7.6f),
            new(-3.6f, 0, 8),
            new(3.6f, 0, 8),
            new(0, 0, -2.8f),
            new(-4.7f, 0, 4.2f),
        ],
        new(0, 0, 4),
        Medallion: false
    );

    /// <summary>Three rows of three pillars, tall at the corners and broken between, to duck round.</summary>
    public static readonly RoomPlan PillarHall = new(
        "Pillar hall",
        18,
        [
            .. new[] { -2, 1.6f, 5.2f }
                .Index()
                .SelectMany(row =>
                    new[] { -3f, 0, 3 }.Select(x => new Obstacle(
                        ObstacleKind.Pillar,
                        new(x, 0, row.Item),
                        x != 0 && row.Index != 1 ? TallPillar : Stump
                    ))
                ),
        ],
        [
            new(-1.5f, 0, 3.4f),
            new(1.5f, 0, 3.4f),
            new(-4.5f, 0, 3.4f),
            new(4.5f, 0, 3.4f),
            new(-1.5f, 0, 7.2f),
            new(1.5f, 0, 7.2f),
            new(-4.4f, 0, -0.2f),
            new(4.4f, 0, -0.2f),
        ],
        new(0, 0, -4.2f),
        Medallion: false
    );

    /// <summary>Short walls out from both sides, making bays along the room where enemies stand out of sight.</summary>
    public static readonly RoomPlan Alcoves = new(
        "Alcoves",
        22,
        [
            new(ObstacleKind.BrokenWall, new(-4.2f, 0, -3), Stub),
            new(ObstacleKind.BrokenWall, new(4.2f, 0, -3), Stub),
            new(ObstacleKind.BrokenWall, new(-4.2f, 0, 2.5f), Stub),
            new(ObstacleKind.BrokenWall, new(4.2f, 0, 2.5f), Stub),
            new(ObstacleKind.BrokenWall, new(-4.2f, 0, 7.5f), Stub),
            new(ObstacleKind.BrokenWall, new(4.2f, 0, 7.5f), Stub),
        ],
        [
            new(-4.3f, 0, -0.2f),
            new(4.3f, 0, -0.2f),
            new(-4.3f, 0, 5),
            new(4.3f, 0, 5),
            new(0, 0, 2.5f),
            new(0, 0, 7.8f),
            new(-3.4f, 0, 9.4f),
            new(3.4f, 0, 9.4f),
        ],
        new(0, 0, -4),
        Medallion: false
    );

    /// <summary>A channel of water across the room, crossed by two narrow ways, with low walls beyond it.</summary>
    public static readonly RoomPlan Canal = new(
        "Canal",
        20,
        [
            Water(-4.3f, 1.8f, 2.4f, 1.6f),
            Water(0, 1.8f, 2.4f, 1.6f),
            Water(4.3f, 1.8f, 2.4f, 1.6f),
            new(ObstacleKind.BrokenWall, new(-3, 0, 6), LowWall),
            new(ObstacleKind.BrokenWall, new(3, 0, 6), LowWall),
            new(ObstacleKind.Pillar, new(-3.8f, 0, -3), Stump),
            new(ObstacleKind.Pillar, new(3.8f, 0, -3), Stump),
        ],
        [
            new(-4.2f, 0, 4),
            new(4.2f, 0, 4),
            new(0, 0, 4.4f),
            new(-3, 0, 8.2f),
            new(3, 0, 8.2f),
            new(0, 0, 7.6f),
            new(-2.2f, 0, -2.2f),
            new(2.2f, 0, -1.6f),
        ],
        new(0, 0, -3),
        Medallion: false
    );

    /// <summary>A pool in the middle of the room, to shoot across and to walk round.</summary>
    public static readonly RoomPlan Pool = new(
        "Pool",
        20,
        [
            Water(0, 2, 4.4f, 5),
            new(ObstacleKind.Planter, new(-4.6f, 0, -5.4f), new(1.1f, 0.8f, 1.1f)),
            new(ObstacleKind.Planter, new(4.6f, 0, -5.4f), new(1.1f, 0.8f, 1.1f)),
            new(ObstacleKind.Pillar, new(-4.2f, 0, 6.5f), Stump),
            new(ObstacleKind.Pillar, new(4.2f, 0, 6.5f), Stump),
        ],
        [
            new(0, 0, 6.8f),
            new(-3.8f, 0, 2),
            new(3.8f, 0, 2),
            new(-3, 0, 8.4f),
            new(3, 0, 8.4f),
            new(0, 0, -2.8f),
            new(-3.6f, 0, -2.2f),
            new(3.6f, 0, -1.6f),
        ],
        new(0, 0, -3.4f),
        Medallion: false
    );

    /// <summary>
    /// An island in the middle of the room inside a ring of water: whoever stands on it can only be shot, and shoots
    /// back across the water at a hero who walks round.
    /// </summary>
    public static readonly RoomPlan Moat = new(
        "Moat",
        20,
        [
            Water(-2.9f, 2.5f, 1.2f, 7.4f),
            Water(2.9f, 2.5f, 1.2f, 7.4f),
            Water(0, 5.6f, 4.6f, 1.2f),
            Water(0, -0.6f, 4.6f, 1.2f),
            new(ObstacleKind.Pillar, new(-4.3f, 0, -4), Stump),
            new(ObstacleKind.Pillar, new(4.3f, 0, -4), Stump),
        ],
        [
            new(-1.1f, 0, 2.5f),
            new(1.1f, 0, 2.5f),
            new(-3.6f, 0, 8.2f),
            new(0, 0, 8),
            new(3.6f, 0, 8.2f),
            new(-4.5f, 0, 2.5f),
            new(4.5f, 0, 2.5f),
            new(0, 0, -3.2f),
        ],
        new(0, 0, -3),
        Medallion: false
    );

    /// <summary>
    /// Two islands against the side walls, each cut off by water, with a lane between them down the middle of the
    /// room: from the lane the hero shoots across at either.
    /// </summary>
    public static readonly RoomPlan Isles = new(
        "Isles",
        22,
        [
            Water(-2.7f, 1.5f, 1.2f, 8.4f),
            Water(-4.4f, -2.1f, 2.2f, 1.2f),
            Water(-4.4f, 5.1f, 2.2f, 1.2f),
            Water(2.7f, 1.5f, 1.2f, 8.4f),
            Water(4.4f, -2.1f, 2.2f, 1.2f),
            Water(4.4f, 5.1f, 2.2f, 1.2f),
            new(ObstacleKind.Pillar, new(0, 0, -0.8f), TallPillar),
        ],
        [
            new(-4.4f, 0, 1.5f),
            new(4.4f, 0, 1.5f),
            new(0, 0, 3),
            new(-3.4f, 0, 8.8f),
            new(3.4f, 0, 8.8f),
            new(0, 0, 7.8f),
            new(-4.2f, 0, -5),
            new(4.2f, 0, -4.4f),
        ],
        new(0, 0, -4.6f),
        Medallion: false
    );

    /// <summary>The giants' floor with a pool in each corner, for a fight that circles the middle.</summary>
    public static readonly RoomPlan Lagoon = new(
        "Lagoon",
        22,
        [
            Water(-4, -3.4f, 3, 2.6f),
            Water(4, -3.4f, 3, 2.6f),
            Water(-4, 6.2f, 3, 2.6f),
            Water(4, 6.2f, 3, 2.6f),
            new(ObstacleKind.Brazier, new(-4.6f, 0, 1.4f), Brazier),
            new(ObstacleKind.Brazier, new(4.6f, 0, 1.4f), Brazier),
        ],
        [
            new(0, 0, 5),
            new(-2.6f, 0, 8.8f),
            new(2.6f, 0, 8.8f),
            new(-3.6f, 0, 3.4f),
            new(3.6f, 0, 3.4f),
            new(0, 0, 0.6f),
            new(-1.2f, 0, -3.4f),
            new(1.2f, 0, -3.4f),
        ],
        new(0, 0, 3),
        Medallion: false
    );
}
