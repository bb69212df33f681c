namespace Kelvaroshin.Game.Characters;

/// <summary>The run scene's enemy pool and spawner, and the list of the room's living enemies.</summary>
public class EnemiesHandler : Component
{
    public static EnemiesHandler? Instance;

    static EnemiesHandler() => StaticSlots.AtShutdown(() => Instance = null);

    /// <summary>A death has left enemies in the room.</summary>
    public bool enemiesAround;
    public TargetVisual? targetVisual;

    /// <summary>The room's living enemies, in spawn order; handed out with <see cref="OnSpawnEnemies"/>.</summary>
    public List<EnemyCoreBase> currentEnemies = [];

    /// <summary>Every enemy made so far, in use or not.</summary>
    public List<EnemyCoreBase> enemyPool = [];
    public Transform enemySpawnTransformParent = null!;
    public Transform? playerTransform;

    /// <summary>The room's clear has been announced.</summary>
    public bool allEnemiesDied;
    public CrowdAvoidance? navAvoidance;
    public EnemiesSettings? enemiesSettings;
    public EnemyesDataSO? enemyesDataSO;

    /// <summary>The start-up pool is filled; the room builder waits for it.</summary>
    public bool allEnemiesFinished;

    /// <summary>The enemy taken last.</summary>
    public EnemyCoreBase? enemy;
    public float currentEnemiesCount;
    public float damagerPerHit;
    public RoomDataSO? currentRoomdata;
    public LevelStats? currentlevelStats;

    /// <summary>A room that was ready before the hero had landed, and whose enemies wait for it.</summary>
    bool spawnWaitsForHero;

    public static event Action<EnemyCoreBase>? OnEnemyDeathEvent;

    /// <summary>Raised once per room, inside the death of its last enemy.</summary>
    public static event Action? OnAllEnemiesDead;
    public static event Action<List<EnemyCoreBase>>? OnSpawnEnemies;

    Transform SpawnParent => enemySpawnTransformParent.IsAlive() ? enemySpawnTransformParent : Transform;

    public void RoomSpawn(RoomDataSO room) => currentRoomdata = room;

    public void SetPlayerTrans(Transform player)
    {
        playerTransform = player;
        if (spawnWaitsForHero && currentRoomdata is not null)
        {
            spawnWaitsForHero = false;
            SpawnEnemies(currentRoomdata);
        }
    }

    /// <summary>The screen is clear after a room's set-up: its enemies come, if it is a room that is fought.</summary>
    /// <remarks>
    /// A room that opens the run is ready under the title, before the hero has dropped in; its enemies wait for the
    /// hero to land, so that none attacks a place where nobody is yet.
    /// </remarks>
    public void InitForSpawning()
    {
        if (currentRoomdata is not ActionRoomData)
            return;
        if (playerTransform.IsAlive())
            SpawnEnemies(currentRoomdata);
        else
            spawnWaitsForHero = true;
    }

    /// <summary>One enemy at each spawn point of the room, with the health and damage of the room's level.</summary>
    public void SpawnEnemies(RoomDataSO room)
    {
        foreach (var point in room.roomEssential.spawnPoints)
        {
            enemy = GetEnemyFromPool(point.enemyID, point.Transform);
            currentlevelStats = Balance.GetEnemyLevelStatesByType(enemy.enemyType, room.roomIndex - 1);
            enemy.SetupStatsWithValues(currentlevelStats);
            Activate(enemy);
            currentEnemies.Add(enemy);
        }
        allEnemiesDied = false;
        OnSpawnEnemies?.Invoke(currentEnemies);
    }

    /// <summary>A free pooled enemy of exactly the template's class and kind, put at a spawn point; or a new one.</summary>
    public EnemyCoreBase GetEnemyFromPool(Template<EnemyCoreBase> elementToGet, Transform enemySpawnPoint)
    {
        var (position, rotation) = (enemySpawnPoint.Position, enemySpawnPoint.Rotation);
        if (FindFree(elementToGet) is not { } pooled)
            return Make(elementToGet, position, rotation);
        (pooled.Transform.Position, pooled.Transform.Rotation) = (position, rotation);
        return pooled;
    }

    /// <summary>Spawns one extra enemy, such as a boss's minion, and adds it to <paramref name="list"/> too.</summary>
    public void SpawnEnemiesBasic(
        Template<EnemyCoreBase> enemyCore,
        int health,
        int damage,
        Transform transformNewPos,
        Vector3 newPos,
        List<EnemyCoreBase> list
    )
    {
        enemy = GetEnemyFromPoolBoss(enemyCore, newPos, transformNewPos);
        enemy.healthPoints = health;
        enemy.damagePerAttack = damage;
        enemy.SetUpStats();
        Activate(enemy);
        currentEnemies.Add(enemy);
        allEnemiesDied = false;
        OnSpawnEnemies?.Invoke(currentEnemies);
        list.Add(enemy);
    }

    public EnemyCoreBase GetEnemyFromPoolBoss(
        Template<EnemyCoreBase> elementToGet,
        Vector3 enemySpawnPoint,
        Transform bossTrans
    )
    {
        if (FindFree(elementToGet) is not { } pooled)
            return Make(elementToGet, enemySpawnPoint, bossTrans.Rotation);
        (pooled.Transform.Position, pooled.Transform.Rotation) = (enemySpawnPoint, bossTrans.Rotation);
        return pooled;
    }

    /// <summary>As many random picks from the room's enemy list as it has spawn points.</summary>
    public List<Template<EnemyCoreBase>> GetEnemiesDependsOnEnemyType(int playerStartedMaxHealth, RoomDataSO room)
    {
        currentEnemiesCount = room.roomEssential.spawnPoints.Count;
        List<Template<EnemyCoreBase>> picked = [];
        if (room is not ActionRoomData action)
            return picked;
        damagerPerHit = action.roomDamage / currentEnemiesCount;
        for (var i = 0; i < currentEnemiesCount && action.selectedGameObjects.Count > 0; i++)
            picked.Add(action.selectedGameObjects.GetRandomElement());
        return picked;
    }

    public void OnEnemyDeath(CharacterCoreController character)
    {
        if (character is not EnemyCoreBase dead)
            return;
        if (dead.GetNavMeshAgent() is { } agent)
            navAvoidance?.Remove(agent);
        if (!currentEnemies.Contains(dead))
            return;
        OnEnemyDeathEvent?.Invoke(dead);
        currentEnemies.Remove(dead);
        if (currentEnemies.Count == 0 && !allEnemiesDied)
        {
            allEnemiesDied = true;
            OnAllEnemiesDead?.Invoke();
            enemiesAround = false;
        }
        else if (currentEnemies.Count > 0)
            enemiesAround = true;
    }

    /// <summary>The run is left: the scene and its enemies go next.</summary>
    public void OnReset()
    {
        currentEnemies = [];
        enemyPool = [];
        enemiesAround = false;
        spawnWaitsForHero = false;
    }

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && Instance != this)
            Instance.Enabled = false;
        Instance = this;
        enemiesSettings = EnemiesSettings.Instance;
        enemyesDataSO = EnemyesDataSO.Instance;
        currentEnemies = [];
    }

    protected override void OnEnabled()
    {
        CharacterCoreController.OnCharacterDeathEvent += OnEnemyDeath;
        PlayerSpawnerHandler.OnPlayerSpawned += SetPlayerTrans;
        DeathPanelHandler.OnContinueClicked += OnReset;
        TransitionUIHandler.OnTransitionFadeOutFinished += InitForSpawning;
        RoomsManager.OnRoomFinishedSetupWithData += RoomSpawn;
    }

    protected override void OnDisabled()
    {
        CharacterCoreController.OnCharacterDeathEvent -= OnEnemyDeath;
        PlayerSpawnerHandler.OnPlayerSpawned -= SetPlayerTrans;
        DeathPanelHandler.OnContinueClicked -= OnReset;
        TransitionUIHandler.OnTransitionFadeOutFinished -= InitForSpawning;
        RoomsManager.OnRoomFinishedSetupWithData -= RoomSpawn;
    }

    /// <summary>Fills the pool: two of each normal enemy and one of each boss, each set up once and put away.</summary>
    protected override void OnFirstFrame()
    {
        if (enemiesSettings is null)
            return;
        foreach (var template in enemiesSettings.enemyNormal.enemies)
            for (var copy = 0; copy < 2; copy++)
                AddToPool(template);
        foreach (var template in enemiesSettings.enemyBosses.enemies)
            AddToPool(template);
        foreach (var pooled in enemyPool)
            pooled.Owner.SetActive(false);
        allEnemiesFinished = enemyPool.Count > 0;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    EnemyesDataSO Balance => enemyesDataSO ??= EnemyesDataSO.Instance;

    void AddToPool(Template<EnemyCoreBase> template)
    {
        var made = template.Instantiate(SpawnParent, Vector3.Zero, Quaternion.Identity);
        currentlevelStats = Balance.GetEnemyLevelStatesByType(made.enemyType, 1);
        made.SetupStatsWithValues(currentlevelStats);
        made.Owner.SetActive(false);
        enemyPool.Add(made);
    }

    EnemyCoreBase? FindFree(Template<EnemyCoreBase> template)
    {
        var (kind, type) = (template.Dormant.GetType(), template.Dormant.enemyType);
        return enemyPool.Find(pooled =>
            pooled.GetType() == kind && pooled.enemyType == type && !pooled.Owner.IsActive && pooled.IsAlive()
        );
    }

    EnemyCoreBase Make(Template<EnemyCoreBase> template, Vector3 position, Quaternion rotation)
    {
        var made = template.Instantiate(SpawnParent, position, rotation);
        enemyPool.Add(made);
        return made;
    }

    void Activate(EnemyCoreBase spawned)
    {
        spawned.Owner.SetActive(true);
        if (spawned.GetNavMeshAgent() is not { Enabled: true } agent)
            return;
        agent.AvoidancePriority = Rng.Rules.Whole(0, 100);
        navAvoidance?.Add(agent);
    }
}
