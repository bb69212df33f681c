namespace Kelvaroshin.Prototypes.Touch;

/// <summary>Where a raw-touch stick stands and how far its knob goes, in screen pixels from the bottom left.</summary>
static class StickGeometry
{
    /// <summary>
    /// Where a frame of some size is centred for a finger that went down at a point: under the finger, but kept
    /// wholly on the screen at the left, bottom and top. The right edge has no limit.
    /// </summary>
    public static Vector2 ClampStart(Vector2 finger, Vector2 frameSize)
    {
        var half = frameSize / 2;
        var top = Display.Size.Y - half.Y;
        var y =
            finger.Y < half.Y ? half.Y
            : finger.Y > top ? top
            : finger.Y;
        return new(MathF.Max(finger.X, half.X), y);
    }

    /// <summary>The way from the frame's centre to the finger, cut to the knob's reach.</summary>
    public static Vector2 Pull(Vector2 finger, Vector2 centre, float reach)
    {
        var offset = finger - centre;
        if (offset.Length() <= reach)
            return offset;
        return offset.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(offset) * reach;
    }
}
