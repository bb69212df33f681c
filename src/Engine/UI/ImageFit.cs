namespace Kelvaroshin.Engine.UI;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Stretched to it; a sprite with a border keeps that border's width.</summary>
    Stretch,

    /// <summary>As large as fits inside, in proportion.</summary>
    Contain,

    /// <summary>Filling it in proportion, with the excess cut off evenly.</summary>
    Cover,
}
