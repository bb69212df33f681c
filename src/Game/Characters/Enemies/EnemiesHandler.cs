namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The run scene's enemy pool and spawner, and the list of the room's living enemies.</summary>
public class EnemiesHandler : Component
{
    public static EnemiesHandler? Instance;

    static EnemiesHandler() => StaticSlots.AtShutdown(() => Instance = null);

    public bool enemiesAround;
    public TargetVisual? targetVisual;
    public List<EnemyCoreBase> currentEnemies = [];
    public List<EnemyCoreBase> enemyPool = [];
    public Transform enemySpawnTransformParent = null!;
    public Transform? playerTransform;
    public bool allEnemiesDied;
    public CrowdAvoidance? navAvoidance;
    public EnemiesSettings? enemiesSettings;
    public EnemyesDataSO? enemyesDataSO;

    /// <summary>The start-up pool is filled; the room builder waits for it.</summary>
    public bool allEnemiesFinished;
    public EnemyCoreBase? enemy;
    public float currentEnemiesCount;
    public float damagerPerHit;
    public RoomDataSO? currentRoomdata;
    public LevelStats? currentlevelStats;

    public static event Action<EnemyCoreBase>? OnEnemyDeathEvent;

    /// <summary>Raised once per room, inside the death of its last enemy.</summary>
    public static event Action? OnAllEnemiesDead;
    public static event Action<List<EnemyCoreBase>>? OnSpawnEnemies;

    public void RoomSpawn(RoomDataSO room) => currentRoomdata = room;

    public void SetPlayerTrans(Transform player) => playerTransform = player;

    public void InitForSpawning() => throw new NotImplementedException();

    public void SpawnEnemies(RoomDataSO room) => throw new NotImplementedException();

    public EnemyCoreBase GetEnemyFromPool(Template<EnemyCoreBase> elementToGet, Transform enemySpawnPoint) =>
        throw new NotImplementedException();

    /// <summary>Spawns one extra enemy, such as a boss's minion, and adds it to <paramref name="list"/> too.</summary>
    public void SpawnEnemiesBasic(
        Template<EnemyCoreBase> enemyCore,
        int health,
        int damage,
        Transform transformNewPos,
        Vector3 newPos,
        List<EnemyCoreBase> list
    ) => throw new NotImplementedException();

    public EnemyCoreBase GetEnemyFromPoolBoss(
        Template<EnemyCoreBase> elementToGet,
        Vector3 enemySpawnPoint,
        Transform bossTrans
    ) => throw new NotImplementedException();

    public List<Template<EnemyCoreBase>> GetEnemiesDependsOnEnemyType(int playerStartedMaxHealth, RoomDataSO room) =>
        throw new NotImplementedException();

    public void OnEnemyDeath(CharacterCoreController character) => throw new NotImplementedException();

    public void OnReset() => throw new NotImplementedException();
}
