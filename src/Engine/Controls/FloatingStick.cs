namespace Kelvaroshin.Engine.Controls;

/// <summary>
/// A stick that appears wherever its rectangle is pressed and is pushed by dragging. It feeds the same bindings as
/// the gamepad's. Dragged past its reach, the whole stick comes along, so that turning back is always quick.
/// </summary>
public sealed class FloatingStick : Component, IPressListener, IDragListener
{
    /// <summary>A child of this object, shown while the stick is held.</summary>
    public required LayoutRect Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required LayoutRect Knob { get; init; }

    /// <summary>How far the knob moves, in canvas units.</summary>
    public float Reach { get; init; } = 110;

    /// <summary>The share of the reach that counts as rest.</summary>
    public float DeadZone { get; init; } = 0.12f;

    /// <summary>At most 1 long, with y up.</summary>
    public Vector2 Deflection
    {
        get;
        private set => Input.ScreenStick = field = value;
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        Base.LocalPosition = Transform.ToLocalPoint(new(pointer.Position, 0));
        Base.Owner.SetActive(true);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var finger = Transform.ToLocalPoint(new(pointer.Position, 0));
        var pull = (finger - Base.LocalPosition).AtMost(Reach);
        Base.LocalPosition = finger - pull;
        Knob.AnchoredPosition = pull.AsVector2();
        Deflection = pull.Length() < DeadZone * Reach ? Vector2.Zero : pull.AsVector2() / Reach;
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnEnabled() => Release();

    protected override void OnDisabled() => Release();

    void Release()
    {
        Deflection = Knob.AnchoredPosition = Vector2.Zero;
        Base.Owner.SetActive(false);
    }
}
