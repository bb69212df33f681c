namespace Kelvaroshin.Game.Hub;

/// <summary>Keeps a world-space interface on a turning object upright.</summary>
public sealed class FixedRotationForCanvas : Component
{
    public Quaternion rotationCached;
    public LayoutRect? rectTransform;

    protected override void OnFirstFrame() => rectTransform = Owner.Rect;

    protected override void OnLateFrame()
    {
        if (rectTransform is not null)
            rectTransform.Rotation = Quaternion.Identity;
    }
}
