namespace Kelvaroshin.Engine.UI;

/// <summary>The way that an image grows with its fill amount.</summary>
public enum ImageFill
{
    Rightward,
    Upward,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}
