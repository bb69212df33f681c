namespace Kelvaroshin.Game.Run;

/// <summary>
/// One exit gate of a room: it opens its door toward the room behind it, and once the door is open the hero walking
/// into its trigger enters it, exactly once.
/// </summary>
public class GateHandler : Component, IContactListener
{
    const string PlayerTag = "Player";

    /// <summary>The room behind the gate; none behind the chapter's last room.</summary>
    public RoomDataSO? enterRoomData;
    public DoorHandler doorHandler = null!;

    /// <summary>Seconds from the order to open to the door starting to swing.</summary>
    public float openDelay = 0.2f;
    public bool playerInsideTheTigger;
    public bool gateOpened;
    public bool playerEntering;

    /// <summary>The gate shows the kind of the room behind it.</summary>
    public bool withChoice;

    public static event Action<RoomDataSO?>? OnEnterGate;
    public static event Action<DoorHandler>? OnEnterDoor;
#pragma warning disable CS0067 // Nothing raises it; it is kept so that listeners may still name it.
    public static event Action? OnEnterDoorSound;
#pragma warning restore CS0067

    public void SetGateRoomData(RoomDataSO? room) => enterRoomData = room;

    public void OpenGate()
    {
        doorHandler.currentChoiceType = withChoice
            ? enterRoomData?.roomType ?? RoomChoicesType.none
            : RoomChoicesType.none;
        doorHandler.OnOpenDoors(openDelay);
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            playerInsideTheTigger = true;
    }

    void IContactListener.OnContactEnded(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            playerInsideTheTigger = false;
    }

    protected override void OnCreated() => doorHandler = Owner.Get<DoorHandler>();

    // A fighting room's gates open once its chest's loot is in, or at once when it has no chest to give.
    protected override void OnEnabled()
    {
        LootDropsHandler.OnCollectedEveryLootFromBox += OpenGate;
        doorHandler.OnDoorsOpenFinished += DoorsFinished;
    }

    protected override void OnDisabled()
    {
        LootDropsHandler.OnCollectedEveryLootFromBox -= OpenGate;
        doorHandler.OnDoorsOpenFinished -= DoorsFinished;
    }

    protected override void OnFirstFrame() => playerEntering = false;

    protected override void OnFrame() => PlayerEnterGate();

    void DoorsFinished() => gateOpened = true;

    void PlayerEnterGate()
    {
        if (!playerInsideTheTigger || !gateOpened || playerEntering)
            return;
        playerEntering = true;
        OnEnterGate?.Invoke(enterRoomData);
        OnEnterDoor?.Invoke(doorHandler);
    }
}
