namespace Kelvaroshin.Prototypes.Touch;

/// <summary>
/// Follows one finger at a time for the raw-touch stick and tells of its start, moves and end. A finger in the upper
/// half of the screen leaves a followed one alone; one in the lower half takes the stick over.
/// </summary>
public class InputHandler : SceneSingleton<InputHandler>
{
    public TrackedFinger? currentFinger;

    /// <summary>The stick's value, at most 1 long; the keys and the gamepad write it too.</summary>
    public Vector2 movementValue;
    public PlayerController? playerControllerInputs;
    public JoyStickHandler? joyStickHandler;

    /// <summary>A finger took the stick, at a screen position in pixels.</summary>
    public static event Action<Vector2>? OnStartTouch;

    public static event Action<Vector2>? OnMovingTouch;

    public static event Action<Vector2>? OnEndTouch;

    public void SetupJoyStick(JoyStickHandler handler) => joyStickHandler = handler;

    public void Movement_performed(ActionNotice context) => movementValue = context.Value;

    public void Movement_canceled(ActionNotice context) => movementValue = Vector2.Zero;

    public void Touch_onFingerDown(TrackedFinger finger)
    {
        if (currentFinger is not null && finger.ScreenPosition.Y > Display.Size.Y / 2)
            return;
        currentFinger = finger;
        movementValue = Vector2.Zero;
        OnStartTouch?.Invoke(finger.ScreenPosition);
    }

    public void Touch_onFingerMove(TrackedFinger finger)
    {
        if (finger == currentFinger)
            OnMovingTouch?.Invoke(finger.ScreenPosition);
    }

    public void Touch_onFingerUp(TrackedFinger finger)
    {
        if (finger != currentFinger)
            return;
        currentFinger = null;
        movementValue = Vector2.Zero;
        OnEndTouch?.Invoke(finger.ScreenPosition);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        playerControllerInputs = new();
    }

    protected override void OnEnabled()
    {
        var inputs = playerControllerInputs!;
        inputs.Enable();
        FingerTracking.Enable();
        inputs.Player.Movement.Performed += Movement_performed;
        inputs.Player.Movement.Cancelled += Movement_canceled;
        FingerTracking.FingerDown += Touch_onFingerDown;
        FingerTracking.FingerMoved += Touch_onFingerMove;
        FingerTracking.FingerUp += Touch_onFingerUp;
        JoyStickHandler.OnInitJoyStick += SetupJoyStick;
    }

    protected override void OnDisabled()
    {
        var inputs = playerControllerInputs!;
        inputs.Player.Movement.Performed -= Movement_performed;
        inputs.Player.Movement.Cancelled -= Movement_canceled;
        FingerTracking.FingerDown -= Touch_onFingerDown;
        FingerTracking.FingerMoved -= Touch_onFingerMove;
        FingerTracking.FingerUp -= Touch_onFingerUp;
        JoyStickHandler.OnInitJoyStick -= SetupJoyStick;
        FingerTracking.Disable();
        currentFinger = null;
        inputs.Disable();
    }
}
