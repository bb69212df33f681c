namespace Kelvaroshin.Engine.UI;

/// <summary>
/// A window on longer content that is dragged, flung or turned with the wheel. The content is a child whose anchor
/// and pivot are at its top (or its left), so that an anchored position of 0 shows its beginning.
/// </summary>
public sealed class ScrollView(Axis axis) : Clipper, IPressListener, IDragListener, IWheelListener
{
    /// <summary>The share of its speed that a fling loses, as a rate a second.</summary>
    const float Friction = 4;
    const float SpringRate = 14;
    const float UnitsPerNotch = 160;

    bool isDragged;
    float draggedThisFrame;

    public required LayoutRect Content { get; init; }

    /// <summary>How far the view is from the content's beginning, in canvas units.</summary>
    public float Scrolled
    {
        get => Content.AnchoredPosition[(int)axis] * Direction;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)axis, value * Direction);
    }

    /// <summary>The value of <see cref="Scrolled"/> that shows the content's end.</summary>
    public float Range => MathF.Max(0, Content.Size[(int)axis] - Owner.Rect.Size[(int)axis]);

    /// <summary>In canvas units a second, toward the end.</summary>
    public float Velocity { get; set; }

    float Direction => axis == Axis.Vertical ? 1 : -1;

    float Overshoot => Scrolled - Math.Clamp(Scrolled, 0, Range);

    void IPressListener.OnPointerDown(PointerEvent pointer) => Velocity = 0;

    void IDragListener.OnBeginDrag(PointerEvent pointer) => (isDragged, Velocity) = (true, 0);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Movement[(int)axis] * Direction / Display.CanvasScale;

        // Past an end the content follows the finger reluctantly.
        if (Overshoot * distance > 0)
            distance *= 0.3f;
        Scrolled += distance;
        draggedThisFrame += distance;
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => isDragged = false;

    void IWheelListener.OnWheel(float notches)
    {
        Velocity = 0;
        Scrolled = Math.Clamp(Scrolled - notches * UnitsPerNotch, 0, Range);
    }

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragged && seconds > 0)
            Velocity = float.Lerp(draggedThisFrame / seconds, Velocity, MathF.Exp(-20 * seconds));
        else
            Coast(seconds);
        draggedThisFrame = 0;
    }

    protected override void OnDisabled() => (isDragged, Velocity) = (false, 0);

    void Coast(float seconds)
    {
        Scrolled += Velocity * seconds;
        var overshoot = Overshoot;
        Velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringRate) * seconds);
        if (MathF.Abs(Velocity) < 5)
            Velocity = 0;
        Scrolled -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-SpringRate * seconds));
    }
}
