namespace Kelvaroshin.Engine.UI;

/// <summary>A value from 0 to 1 across its rectangle: a bar, or with a handle something to drag.</summary>
public sealed class Slider : Control, IPressListener, IDragListener
{
    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A stretched rectangle whose right anchor follows the value.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>A rectangle whose anchors follow the value. Without one the player cannot move the slider.</summary>
    public LayoutRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    protected override void OnEnabled() => ShowValue();

    void MoveTo(PointerEvent pointer)
    {
        if (!Responds || Handle?.Parent is not LayoutRect track)
            return;
        Value = (track.ToLocalPoint(new(pointer.Position, 0)).X - track.Area.Min.X) / track.Size.X;
    }

    void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
