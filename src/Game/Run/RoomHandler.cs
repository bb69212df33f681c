/*
 * Turns a finished room set-up into waves of enemies and, in the end, into the signal that the
 * room is over. InitRoom queues the room's wave and announces its kind; the end of the fade-out
 * then calls SpawnEnemies, which sends the wave out. When all enemies are dead, StartSpawning
 * either ends the room or starts a countdown that OnFrame runs down to the next SpawnEnemies. All
 * three are reached through static events, hooked up only while this component is enabled.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>Announces the kind of each room that is set up, and keeps the queue of its enemy waves.</summary>
public class RoomHandler : SceneSingleton<RoomHandler>
{
    public RoomDataSO? roomDataSO;

    /// <summary>The spawn points of each wave still to come.</summary>
    public Queue<List<Transform>> currentEnemiesWaves = [];
    /// <summary>
    /// The enemy data of the waves, taken off in step with currentEnemiesWaves; listeners are sent
    /// the spawn points and the room, not this data.
    /// </summary>
    public Queue<List<EnemyTypeWithData>> currentEnemiesWavesPoints = [];
    public List<EnemyCoreBase> enemies = [];

    /// <summary>Seconds between a wave's clear and the next wave.</summary>
    public float delayWithSpawning = 0.5f;
    /// <summary>
    /// Seconds left of the countdown, which runs only while canSpawn is true.
    /// </summary>
    public float _delay;
    public bool canSpawn;

    public static event Action<List<Transform>, RoomDataSO?>? OnSpawnCurrentWaveOfEnemies;
    public static event Action? OnRoomFinished;
    public static event Action? OnRoomFinishedInstantiate;
    public static event Action? OnFreeRoom;

    /// <summary>A starter room is ready.</summary>
    public static event Action? OnStartRoom;
    public static event Action? OnBossRoom;
    public static event Action<BossRoomData>? OnSetBossRoomData;
    public static event Action? OnNormalRoom;
    public static event Action<NormalRoomData?>? OnSetNormalRoomData;

    public void SetEnemiesList(List<EnemyCoreBase> listOfEnemies)
    {
        // The entries are copied, so later changes to the caller's list do not reach this one.
        enemies.Clear();
        enemies.AddRange(listOfEnemies);
    }

    public void InitRoom(RoomDataSO room)
    {
        roomDataSO = room;
        room.roomEssential.OnRoomSetup();
        // The queue gets a single wave, made of all the room's spawning places, so the first time
        // all enemies are dead the queue is already empty and the room ends.
        currentEnemiesWaves = new([room.roomEssential.allSpawningPoints]);
        currentEnemiesWavesPoints.Enqueue(room.roomEssential.listOfEnemy);
        _delay = delayWithSpawning;
        OnRoomFinishedInstantiate?.Invoke();
        switch (room)
        {
            case StarterRoomData:
                OnStartRoom?.Invoke();
                break;
            case RewardRoomData:
                OnFreeRoom?.Invoke();
                break;
            case BossRoomData boss:
                OnBossRoom?.Invoke();
                OnSetBossRoomData?.Invoke(boss);
                break;
            default:
                OnNormalRoom?.Invoke();
                // Any room that is not a starter, reward or boss room lands here; one that is not
                // a NormalRoomData either is announced with null.
                OnSetNormalRoomData?.Invoke(room as NormalRoomData);
                break;
        }
    }

    /// <summary>The next wave, or the room's end when there is none left.</summary>
    public void SpawnEnemies()
    {
        if (currentEnemiesWaves.Count == 0)
        {
            OnRoomFinished?.Invoke();
            canSpawn = false;
            return;
        }
        var wave = currentEnemiesWaves.Dequeue();
        currentEnemiesWavesPoints.TryDequeue(out _);
        OnSpawnCurrentWaveOfEnemies?.Invoke(wave, roomDataSO);
    }

    public void StartSpawning()
    {
        // With nothing left to spawn the room ends at once, without waiting out the delay.
        if (currentEnemiesWaves.Count == 0)
        {
            OnRoomFinished?.Invoke();
            return;
        }
        canSpawn = true;
        _delay = delayWithSpawning;
    }

    protected override void OnEnabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData += InitRoom;
        TransitionUIHandler.OnTransitionFadeOutFinished += SpawnEnemies;
        EnemiesHandler.OnAllEnemiesDead += StartSpawning;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData -= InitRoom;
        TransitionUIHandler.OnTransitionFadeOutFinished -= SpawnEnemies;
        EnemiesHandler.OnAllEnemiesDead -= StartSpawning;
    }

    protected override void OnFrame()
    {
        if (!canSpawn)
            return;
        _delay -= Time.Delta;
        // With a delay of 0.5 and frames of 0.25 seconds, the first frame leaves 0.25 and the
        // second leaves 0, which spawns.
        if (_delay > 0)
            return;
        (canSpawn, _delay) = (false, delayWithSpawning);
        // The countdown is reset before this call, so a listener that starts a new one from inside
        // it is not overwritten.
        SpawnEnemies();
    }
}
