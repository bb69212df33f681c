namespace Kelvaroshin.Content.Templates;

/// <summary>
/// Where things stand in the dune room, in the room's own space: its root sits at the world origin, x runs across,
/// and the hero comes in at the near end (-z) and leaves by the gates at the far end (+z). The scenery, the colliders
/// and the walk grid are all built from these numbers, so they always agree.
/// </summary>
static class DuneRoomLayout
{
    /// <summary>The walkable floor inside the walls, centred on the origin.</summary>
    public static readonly Vector2 Floor = new(11, 18);

    public static float HalfWidth => Floor.X / 2;
    public static float HalfDepth => Floor.Y / 2;

    /// <summary>How thick the walls round the floor are.</summary>
    public const float WallThickness = 1;

    /// <summary>Where the hero is put on entering, facing the gates.</summary>
    public static readonly Vector3 Entrance = new(0, 0, -6.5f);

    /// <summary>
    /// Eight places for enemies, spread over the room, each at least 4.5 units from the entrance and at least 1.2
    /// from any wall or cover, and all reachable on foot from it.
    /// </summary>
    public static readonly Vector3[] SpawnPoints =
    [
        new(-4, 0, 7),
        new(0, 0, 6.6f),
        new(4, 0, 7),
        new(-4.2f, 0, 3),
        new(0.8f, 0, 2.6f),
        new(4.3f, 0, 1.9f),
        new(-1, 0, -1.9f),
        new(3.9f, 0, -3.9f),
    ];

    /// <summary>The middles of the two exit gates, in the far wall's inner face.</summary>
    public static readonly Vector3[] Gates = [new(-2.6f, 0, 9), new(2.6f, 0, 9)];

    public const float GateWidth = 2;
    public const float GateHeight = 2.7f;

    /// <summary>Where a reward chest would stand, clear of the cover and in the hero's way to the gates.</summary>
    public static readonly Vector3 ChestSpot = new(0, 0, 4.2f);

    /// <summary>The cover on the floor. Each blocks feet and shots alike.</summary>
    public static readonly Obstacle[] Cover =
    [
        new(ObstacleKind.Pillar, new(-3, 0, 4.6f), new(1.1f, 2.8f, 1.1f)),
        new(ObstacleKind.Pillar, new(3, 0, 4.6f), new(1.1f, 2.8f, 1.1f)),
        new(ObstacleKind.BrokenWall, new(-2.5f, 0, 1.1f), new(2.6f, 1.65f, 0.7f)),
        new(ObstacleKind.BrokenWall, new(2.6f, 0, -1.2f), new(2.6f, 1.65f, 0.7f)),
        new(ObstacleKind.Pillar, new(-3.4f, 0, -4.3f), new(1, 1.2f, 1)),
    ];

    /// <summary>
    /// The camera's own depth may move in this range, with its sideways position pinned at <see cref="CameraX"/>:
    /// for a camera 33 units up and about 23 behind what it looks at (55 degrees down, 40 degrees of view), the
    /// whole width of the floor and both gates stay in view.
    /// </summary>
    public const float MinimumCameraZ = -23.5f;

    /// <inheritdoc cref="MinimumCameraZ"/>
    public const float MaximumCameraZ = -20.5f;

    /// <inheritdoc cref="MinimumCameraZ"/>
    public const float CameraX = 0;

    /// <summary>The pose the run's camera takes in this room before it follows anyone.</summary>
    public static readonly Vector3 CameraPosition = new(CameraX, 33, -22);
    public static readonly Vector3 CameraTarget = new(0, 0, 1.1f);
}
