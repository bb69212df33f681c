namespace Kelvaroshin.Engine.Controls;

/// <summary>One touch, followed by <see cref="FingerTracking"/> from the moment it lands until it is lifted.</summary>
public sealed class TrackedFinger(int index)
{
    /// <summary>Which finger of the screen it is; the mouse is finger 0.</summary>
    public int Index => index;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    public bool IsTouching { get; internal set; } = true;
}
