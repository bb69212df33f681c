namespace Kelvaroshin.Prototypes.Touch;

/// <summary>
/// A layer of a screen canvas in which a unit is a screen pixel, counted from the bottom left, for pieces that take
/// finger positions as they come.
/// </summary>
public sealed class PixelSpace : Component
{
    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        var rect = Owner.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        (rect.SizeDelta, rect.LocalScale) = (Display.Size, new(1 / Display.CanvasScale));
    }
}
