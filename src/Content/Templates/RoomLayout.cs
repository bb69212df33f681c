namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The measures that every room shares, and those of the first fight's plan, in the room's own space: its root
/// at the world origin, x across, the hero coming in at the near end (-z) and leaving by the gates at the far end.
/// </summary>
static class RoomLayout
{
    /// <summary>How wide every room's floor is inside its walls.</summary>
    public const float Width = 11;

    /// <summary>How thick the walls round the floor are.</summary>
    public const float WallThickness = 1;

    /// <summary>How far either side of the middle the two exit gates stand.</summary>
    public const float GateX = 2.6f;

    public const float GateWidth = 2;
    public const float GateHeight = 2.7f;

    /// <summary>The plan of the first fight, which the fight tests and tools stage their fights in.</summary>
    static RoomPlan First => RoomPlans.Ruins;

    /// <summary>The walkable floor inside the walls, centred on the origin.</summary>
    public static Vector2 Floor => First.Floor;

    public static float HalfWidth => First.HalfWidth;
    public static float HalfDepth => First.HalfDepth;

    public static Vector3 Entrance => First.Entrance;

    public static Vector3[] SpawnPoints => First.SpawnPoints;

    public static Vector3[] Gates => First.Gates;

    public static Vector3 ChestSpot => First.ChestSpot;

    public static Obstacle[] Cover => First.Cover;

    public static float MinimumCameraZ => First.MinimumCameraZ;
    public static float MaximumCameraZ => First.MaximumCameraZ;
    public const float CameraX = 0;

    /// <summary>The pose the run's camera takes in a room before it follows anyone.</summary>
    public static readonly Vector3 CameraPosition = new(CameraX, 33, -22);
    public static readonly Vector3 CameraTarget = new(0, 0, 1.1f);
}
