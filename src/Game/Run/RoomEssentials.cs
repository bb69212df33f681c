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

    /// <summary>A room-building aid: scatters spawning places over the walkable floor.</summary>
    public void GeneratePoints(int numberOfPoints)
    {
        if (parentOfPoints is null || Surface is not { } surface)
            return;
        for (var i = 0; i < numberOfPoints; i++)
        {
            var point = parentOfPoints.Owner.AddChild($"Point {i}");
            point.Transform.Position = surface.RandomPoint(Rng.Cosmetic) with { Y = 0 };
            allSpawningPoints.Add(point.Transform);
        }
    }

    /// <summary>The spawning places become the children of their parent, in order.</summary>
    public void SetListPositions()
    {
        allSpawningPoints.Clear();
        foreach (var child in parentOfPoints?.Owner.Children ?? [])
            allSpawningPoints.Add(child.Transform);
    }

    /// <summary>Keeps the spawning places that stand on the walkable floor, and switches off the others.</summary>
    public void FixPositions()
    {
        foreach (var point in allSpawningPoints)
        {
            var on = IsPointOnNavigationMesh(point);
            point.Owner.SetActive(on);
            DebugWrapper.Log($"{point.Owner.Name} {(on ? "is on" : "is off")} the walkable floor");
        }
    }

    public bool IsPointOnNavigationMesh(Transform point) => Surface?.Nearest(point.Position, 1) is not null;

    NavigationSurface? Surface => meshSurface ?? NavigationSurface.Current;

    /// <summary>Announces the room's camera range, then its spawning places.</summary>
    public void OnRoomSetup()
    {
        OnChangeCameraAxis?.Invoke(minimumZAxis, maximumZAxis, posXAxis);
        OnSendEnemySpawningLocationsPoints?.Invoke(allSpawningPoints);
    }
}
