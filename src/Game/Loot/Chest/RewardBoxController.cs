namespace Kelvaroshin.Game.Loot;

/// <summary>
/// The run's chest: once a fighting room's loot is in and the level has had its say, it drops in at the room's
/// chest spot; when the hero opens it, it asks for its loot and, a second later, sends the loot to the hero.
/// </summary>
public class RewardBoxController : Component
{
    public Template<LootBoxHandler> boxPrefab = null!;
    public bool spawnBox = true;
    public LootBoxHandler? currentBox;
    public RoomDataSO? roomData;
    public bool opened;
    public bool finished;
    public bool spawnedOnce;

    /// <summary>Raised once per room when the chest's part of it is over.</summary>
    public static event Action? OnFinished;

    /// <summary>Raised 1 s after the chest's loot was thrown out; the loot then flies to the hero.</summary>
    public static event Action? OnCollectAllRewards;

    public void InitRoom(RoomDataSO room) => (opened, finished, spawnedOnce, roomData) = (false, false, false, room);

    /// <summary>Drops the room's chest in, once; a fighting room without one goes straight on to its gates.</summary>
    public void InitRewardBox()
    {
        if (roomData is null)
            return;
        var spot = roomData.roomEssential.boxTransform;
        if (
            !roomData.roomEssential.ShowGamePlayBox
            || roomData is not ActionRoomData { dropsData: { } table }
            || spot is null
        )
        {
            // Nothing to open, and so nothing else would open the gates. The room had no chest to finish.
            finished = true;
            if (roomData is ActionRoomData)
                LootDropsHandler.Instance.CompleteBox();
            return;
        }
        if (spawnBox && !opened && !spawnedOnce)
        {
            spawnedOnce = true;
            if (currentBox.IsAlive())
                currentBox.Owner.SetActive(true);
            else
                currentBox = boxPrefab.Instantiate(Owner);
            currentBox.Transform.Position = spot.Position;
            currentBox.Init(table.chestType);
            return;
        }
        if (!spawnBox)
            LootDropsHandler.Instance.CompleteBox();
        if (!finished)
        {
            OnFinished?.Invoke();
            finished = true;
        }
    }

    public void OnLootBoxOpened()
    {
        if (opened)
            return;
        opened = true;
        After(0, Loot);
    }

    public void Loot()
    {
        try
        {
            LootDropsHandler.Instance.DropLootForBox(currentBox!.Transform, roomData);
        }
        catch (Exception exception)
        {
            Log.Error($"Error In Drop Loot From Box: {exception.Message}");
        }
        After(1, OnCollectReward);
    }

    public void OnCollectReward()
    {
        OnCollectAllRewards?.Invoke();
        currentBox?.BoxDisappearAnimation();
    }

    public void OpenDoor()
    {
        if (finished)
            return;
        OnFinished?.Invoke();
        finished = true;
    }

    protected override void OnEnabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData += InitRoom;
        LevelSystemInRooms.OnNoLevelUpOpenDoor += InitRewardBox;
        AbilityPanelHandle.OnPanelClose += InitRewardBox;
        LootBoxHandler.OnBoxOpened += OnLootBoxOpened;
        LootBoxHandler.OnBoxFinished += OpenDoor;
        LootDropsHandler.OnCollectedEveryLootFromBox += OpenDoor;
    }

    protected override void OnDisabled()
    {
        RoomsManager.OnRoomFinishedSetupWithData -= InitRoom;
        LevelSystemInRooms.OnNoLevelUpOpenDoor -= InitRewardBox;
        AbilityPanelHandle.OnPanelClose -= InitRewardBox;
        LootBoxHandler.OnBoxOpened -= OnLootBoxOpened;
        LootBoxHandler.OnBoxFinished -= OpenDoor;
        LootDropsHandler.OnCollectedEveryLootFromBox -= OpenDoor;
    }
}
