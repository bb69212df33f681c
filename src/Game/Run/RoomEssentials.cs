namespace Kelvaroshin.Game.Run;

/// <summary>The parts of a room template that the run reads: entrance, spawn points, camera range.</summary>
public class RoomEssentials : Component
{
    public NavigationSurface? meshSurface;
    public Transform enterTransform = null!;
    public Transform? boxTransform;
    public SceneObject? roomEnvi;
    public List<RoomEnemySpawnPoint> spawnPoints = [];

    /// <summary>The room's enemy waves, as the room handler queues them.</summary>
    public List<EnemyTypeWithData> listOfEnemy = [];
    public Transform? parentOfPoints;
    public List<Transform> allSpawningPoints = [];
    public float minimumZAxis;
    public float maximumZAxis;
    public float posXAxis;
    public bool ShowGamePlayBox = true;

    public static event Action<List<Transform>>? OnSendEnemySpawningLocationsPoints;
    public static event Action<float, float, float>? OnChangeCameraAxis;

    /// <summary>Announces the room's camera range, then its spawning places.</summary>
    public void OnRoomSetup()
    {
        OnChangeCameraAxis?.Invoke(minimumZAxis, maximumZAxis, posXAxis);
        OnSendEnemySpawningLocationsPoints?.Invoke(allSpawningPoints);
    }
}
