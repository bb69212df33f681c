namespace Kelvaroshin.Prototypes.Touch;

/// <summary>The frame and knob of the stick that only shows the finger; see <see cref="TestInputScript"/>.</summary>
public class FloatingJoyStick : Component
{
    public LayoutRect? circle;
    public LayoutRect? rectTransformParent;

    protected override void OnCreated() => rectTransformParent = Owner.Rect;
}
