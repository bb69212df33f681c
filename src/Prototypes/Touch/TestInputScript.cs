namespace Kelvaroshin.Prototypes.Touch;

/// <summary>
/// A stick that only shows where the followed finger is, as the joystick handler does, and writes no value. On the
/// lift it hides the whole stick and leaves the knob where it was.
/// </summary>
public class TestInputScript : Component
{
    public Vector2 joystickSize = new(250, 250);
    public FloatingJoyStick? joystick;
    public bool dynamic = true;

    public void OnStartTouch(Vector2 position)
    {
        var stick = joystick!;
        stick.Owner.SetActive(true);
        var frame = stick.rectTransformParent!;
        frame.SizeDelta = joystickSize;
        if (dynamic)
            frame.AnchoredPosition = ClampStartPosition(position);
    }

    public Vector2 ClampStartPosition(Vector2 position) => StickGeometry.ClampStart(position, joystickSize);

    public void OnMovingTouch(Vector2 position)
    {
        var stick = joystick!;
        var pull = StickGeometry.Pull(position, stick.rectTransformParent!.AnchoredPosition, joystickSize.X * 0.5f);
        stick.circle!.AnchoredPosition = pull * 0.5f;
    }

    public void OnEndTouch(Vector2 position) => joystick!.Owner.SetActive(false);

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
