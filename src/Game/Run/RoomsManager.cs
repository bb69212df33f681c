namespace Kelvaroshin.Game.Run;

/// <summary>
/// Swaps the rooms of the run: makes the next room's template behind the black screen, removes the room before it,
/// and announces the new one to everyone who prepares for it.
/// </summary>
public class RoomsManager : Component
{
    public RoomDataSO? currentRoomData;
    public SceneObject? currentRoomGObj;
    public SceneObject? oldRoomGObj;

    /// <summary>No room is being made.</summary>
    public bool canSpawnRoom = true;
    public bool unloadAssetsFinished;

    public static event Action<RoomDataSO>? OnRoomStartSetupWithData;

    /// <summary>A room has been made; the builder next waits for the enemy pool.</summary>
    public static event Action<RoomDataSO>? OnRoomFinishedSetupWithData;

    /// <summary>The enemy pool is ready; the transition fades out.</summary>
    public static event Action? OnRoomFinishedSetup;

    /// <summary>The music's fight loop: 3 for a boss, 0 or 1 for a normal room.</summary>
    public static event Action<int>? OnActionRoomStartEmitter;
    public static event Action<bool>? OnCheckIfBossRoom;

    /// <summary>A room without a fight is set up.</summary>
    public static event Action? OnIdleRoom;

    /// <summary>A room could not be made; the run goes home with what it has gathered.</summary>
    public static event Action? OnRoomFailedToLoad;

    public void OnSetupFirstTime(RoomDataSO room)
    {
        currentRoomData = room;
        SpawnRoom();
    }

    /// <summary>Remembers the room behind the gate that the hero took; it is made once the screen is black.</summary>
    public void OnSetupRoom(RoomDataSO? room) => currentRoomData = room;

    public RoomDataSO? GetRoomData() => currentRoomData;

    public void SpawnRoom()
    {
        if (currentRoomData is null)
            return;
        if (currentRoomGObj?.Find<RoomEssentials>()?.meshSurface is { HasBakedData: true } surface)
            surface.RemoveData();
        OnRoomStartSetupWithData?.Invoke(currentRoomData);
        if (!canSpawnRoom)
            return;
        canSpawnRoom = false;
        oldRoomGObj = currentRoomGObj;
        Run(MakeRoom(currentRoomData));
    }

    // A ceiling that catches runaway tweens; nothing is set aside for it.
    protected override void OnCreated() => Tweens.Capacity = Math.Max(Tweens.Capacity, 1_000_000);

    protected override void OnEnabled()
    {
        ChapterManager.OnSetRoomData += OnSetupFirstTime;
        GateHandler.OnEnterGate += OnSetupRoom;
        TransitionUIHandler.OnTransitionFadeInFinished += SpawnRoom;
    }

    protected override void OnDisabled()
    {
        ChapterManager.OnSetRoomData -= OnSetupFirstTime;
        GateHandler.OnEnterGate -= OnSetupRoom;
        TransitionUIHandler.OnTransitionFadeInFinished -= SpawnRoom;
    }

    /// <summary>The room is made a frame later, at the top of this manager's scene, as a loader would.</summary>
    IEnumerable<Wait> MakeRoom(RoomDataSO room)
    {
        yield return Wait.NextFrame;
        if (Make(room) is not { } made)
        {
            Log.Error($"RoomsManager-> Room {room.roomIndex} (\"{room.AssetName}\") could not be made; going home.");
            OnRoomFailedToLoad?.Invoke();
            TransitionUIHandler.Instance.OnGoingToHome();
            yield break;
        }
        // Out of the scene the new room is inert; it is shown a frame later, so that building it and the first
        // drawing of its meshes fall on two frames of the black screen and not on one.
        yield return Wait.NextFrame;
        SceneRoot.AddChild(made);
        oldRoomGObj?.Destroy();
        currentRoomGObj = made;
        Run(BuildRoom(room));
        Assets.ReleaseUnused();
        yield return Wait.NextFrame;
        unloadAssetsFinished = true;
    }

    static SceneObject? Make(RoomDataSO room)
    {
        if (room.roomTemplate is null)
            return null;
        try
        {
            // The essentials come from the same template, made as the room is first reached; a room that cannot give
            // them cannot be played either.
            _ = room.roomEssential;
            return room.roomTemplate.Build();
        }
        catch (Exception exception)
        {
            Log.Warning($"RoomsManager-> {exception.GetType().Name}: {exception.Message}");
            return null;
        }
    }

    IEnumerable<Wait> BuildRoom(RoomDataSO room)
    {
        yield return Wait.Until(() => (oldRoomGObj is null || oldRoomGObj.IsDestroyed) && unloadAssetsFinished);
        canSpawnRoom = true;
        room.roomEssential.OnRoomSetup();
        switch (room)
        {
            case BossRoomData:
                OnActionRoomStartEmitter?.Invoke(3);
                OnCheckIfBossRoom?.Invoke(true);
                break;
            case NormalRoomData:
                OnActionRoomStartEmitter?.Invoke(Rng.Rules.Whole(0, 2));
                OnCheckIfBossRoom?.Invoke(false);
                break;
            case RewardRoomData or StarterRoomData:
                OnIdleRoom?.Invoke();
                OnCheckIfBossRoom?.Invoke(false);
                break;
        }
        unloadAssetsFinished = false;
        OnRoomFinishedSetupWithData?.Invoke(room);
        yield return Wait.Until(() => EnemiesHandler.Instance is { allEnemiesFinished: true });
        OnRoomFinishedSetup?.Invoke();
    }

    SceneObject SceneRoot
    {
        get
        {
            var root = Owner;
            while (root.Parent is { } parent)
                root = parent;
            return root;
        }
    }
}
