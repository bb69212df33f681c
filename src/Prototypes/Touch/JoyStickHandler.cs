using System.Globalization;

namespace Kelvaroshin.Prototypes.Touch;

/// <summary>
/// A floating stick drawn where the followed finger went down, whose knob's offset it writes into the input handler.
/// Its frame is anchored at the bottom left of a layer in which a unit is a screen pixel.
/// </summary>
public class JoyStickHandler : Component
{
    public Vector2 joystickSize = new(250, 250);

    /// <summary>The knob, a child of the frame.</summary>
    public LayoutRect? circleRectTransform;
    public LayoutRect? parentRectTransform;

    /// <summary>Whether the frame moves to where the finger went down.</summary>
    public bool dynamic = true;

    /// <summary>The knob's offset from the frame's centre, within its reach.</summary>
    public Vector2 knobPosition;

    /// <summary>Half the frame's width.</summary>
    public float maxMovement;
    public Vector2 currentTouch;

    public static event Action<JoyStickHandler>? OnInitJoyStick;

    public void OnStartTouch(Vector2 position)
    {
        var frame = parentRectTransform!;
        frame.Owner.SetActive(true);
        frame.SizeDelta = joystickSize;
        if (dynamic)
            frame.AnchoredPosition = ClampStartPosition(position);
    }

    public Vector2 ClampStartPosition(Vector2 position) => StickGeometry.ClampStart(position, joystickSize);

    public void OnMovingTouch(Vector2 position)
    {
        maxMovement = joystickSize.X * 0.5f;
        currentTouch = position;
        knobPosition = StickGeometry.Pull(position, parentRectTransform!.AnchoredPosition, maxMovement);
        circleRectTransform!.AnchoredPosition = knobPosition * 0.5f;
        var value = InputHandler.Instance.movementValue = knobPosition / maxMovement;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"JoyStickHandler-> {value.X:0.###}, {value.Y:0.###}"));
    }

    public void OnEndTouch(Vector2 position)
    {
        circleRectTransform!.AnchoredPosition = Vector2.Zero;
        parentRectTransform!.Owner.SetActive(false);
    }

    protected override void OnCreated() => OnInitJoyStick?.Invoke(this);

    protected override void OnEnabled()
    {
        InputHandler.OnStartTouch += OnStartTouch;
        InputHandler.OnMovingTouch += OnMovingTouch;
        InputHandler.OnEndTouch += OnEndTouch;
    }

    protected override void OnDisabled()
    {
        InputHandler.OnStartTouch -= OnStartTouch;
        InputHandler.OnMovingTouch -= OnMovingTouch;
        InputHandler.OnEndTouch -= OnEndTouch;
    }
}
