namespace Kelvaroshin.Game.Run;

/// <summary>
/// The two leaves of a gate: they swing open toward the room behind it, and swing shut when another gate is taken.
/// </summary>
public class DoorHandler : Component
{
    public SceneObject rightDoor = null!;
    public SceneObject leftDoor = null!;

    public SceneObject? openedDoor;

    /// <summary>Shown while the door is shut: what keeps feet and shots out of the gate.</summary>
    public SceneObject? closedDoor;
    public Quaternion rightDoorOpenRotateValue = Quaternion.Identity;
    public Quaternion leftDoorOpenRotateValue = Quaternion.Identity;
    public Quaternion oldRightDoorOpenRotateValue = Quaternion.Identity;
    public Quaternion oldLeftDoorOpenRotateValue = Quaternion.Identity;

    /// <summary>Seconds of the leaves' swing open.</summary>
    public float duration = 0.5f;
    public PortalChoicesHandler? choicesHandler;
    public PortalAnimationHandler? portalAnimationHandler;
    public bool Dealy;
    public bool overrideOpen;

    /// <summary>Seconds before <see cref="OnOpenDoorsRemoveMe"/> opens the door.</summary>
    public float DealyAmount = 0.2f;

    /// <summary>The door has started opening at least once.</summary>
    public bool roomFinished;

    /// <summary>The kind of the room behind, for the icon that the open door shows.</summary>
    public RoomDataSO? nextRoomData;
    public RoomChoicesType currentChoiceType;

    public event Action? OnDoorsOpenFinished;

#pragma warning disable CS0067 // Nothing raises these; they are kept so that listeners may still name them.
    public static event Action? OnPlayerEnteredDoor;
    public static event Action? OnPlayerKeepRunning;
    public static event Action<DoorHandler>? OnSelectDoor;
#pragma warning restore CS0067
    public static event Action? OnCloseDoor;

    /// <summary>A door starts opening for the first time.</summary>
    public static event Action? OnDoorOpen;

    public void OnOpenDoors(float delayValue) => Run(OnDelayOpenDoor(delayValue));

    public void OnOpenDoorsRemoveMe() => Run(OnDelayOpenDoor(DealyAmount));

    public PortalChoicesHandler? GetPortalChoicesHandler() => choicesHandler;

    /// <summary>The current leaves' rotations become the shut ones.</summary>
    public void OnSetDefaultValue() =>
        (oldRightDoorOpenRotateValue, oldLeftDoorOpenRotateValue) = (
            rightDoor.Transform.Rotation,
            leftDoor.Transform.Rotation
        );

    /// <summary>The current leaves' rotations become the open ones.</summary>
    public void OnSetHowOpen() =>
        (rightDoorOpenRotateValue, leftDoorOpenRotateValue) = (
            rightDoor.Transform.Rotation,
            leftDoor.Transform.Rotation
        );

    public void SetRoomChoiceType(RoomChoicesType type) => currentChoiceType = type;

    /// <summary>For a door of another kind that opens in its own way.</summary>
    protected static void RaiseDoorOpen() => OnDoorOpen?.Invoke();

    protected void RaiseDoorsOpenFinished() => OnDoorsOpenFinished?.Invoke();

    public virtual void StartOpenDoor()
    {
        if (!roomFinished)
            OnDoorOpen?.Invoke();
        roomFinished = true;
        closedDoor?.SetActive(false);
        rightDoor.Transform.TweenRotation(rightDoorOpenRotateValue, duration);
        leftDoor
            .Transform.TweenRotation(leftDoorOpenRotateValue, duration)
            .Then(() =>
            {
                choicesHandler?.ShowChoice(currentChoiceType);
                OnDoorsOpenFinished?.Invoke();
            });
    }

    public virtual void CloseDoors()
    {
        portalAnimationHandler?.ClosePortal();
        closedDoor?.SetActive(true);
        rightDoor.Transform.TweenRotation(oldRightDoorOpenRotateValue, 0.5f);
        leftDoor.Transform.TweenRotation(oldLeftDoorOpenRotateValue, 0.5f);
        OnCloseDoor?.Invoke();
    }

    /// <summary>A gate was entered: the others shut, and the one taken swallows the hero.</summary>
    public void CheckDoors(DoorHandler handler)
    {
        if (handler != this)
            CloseDoors();
        else
            portalAnimationHandler?.SwallowEffect();
    }

    protected override void OnEnabled() => GateHandler.OnEnterDoor += CheckDoors;

    protected override void OnDisabled()
    {
        GateHandler.OnEnterDoor -= CheckDoors;
        foreach (var leaf in (SceneObject[])[rightDoor, leftDoor])
        {
            leaf.Transform.CompleteTweens();
            leaf.Transform.KillTweens();
        }
    }

    protected override void OnFirstFrame()
    {
        roomFinished = false;
        rightDoor.Transform.Rotation = oldRightDoorOpenRotateValue;
        leftDoor.Transform.Rotation = oldLeftDoorOpenRotateValue;
    }

    IEnumerable<Wait> OnDelayOpenDoor(float delayValue)
    {
        yield return Wait.Seconds(delayValue);
        StartOpenDoor();
    }
}
