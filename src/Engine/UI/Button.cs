namespace Kelvaroshin.Engine.UI;

public sealed class Button : Control, IPressListener
{
    bool isPressed;

    public event Action? Clicked;

    /// <summary>What darkens while the button is pressed or not interactable.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Whether a press that began on it is still held over it.</summary>
    public bool IsPressed => isPressed;

    void IPressListener.OnPointerDown(PointerEvent pointer) => isPressed = Responds;

    void IPressListener.OnPointerUp(PointerEvent pointer) => isPressed = false;

    void IPressListener.OnPointerExit(PointerEvent pointer) => isPressed = false;

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            Clicked?.Invoke();
    }

    protected override void OnFrame() =>
        Face?.Tint = Color.White.Shaded(
            !Interactable ? 0.55f
            : isPressed ? 0.8f
            : 1
        );

    protected override void OnDisabled() => isPressed = false;
}
