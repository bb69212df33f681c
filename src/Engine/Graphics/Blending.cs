namespace Kelvaroshin.Engine.Graphics;

public enum Blending
{
    Opaque,
    Translucent,

    /// <summary>Adds its light to what is behind it.</summary>
    Glowing,
}
