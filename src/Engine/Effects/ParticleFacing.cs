namespace Kelvaroshin.Engine.Effects;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera, with the top of its picture leading the way that it flies.</summary>
    Motion,

    /// <summary>Lies flat, with the top of its picture toward its emitter's front.</summary>
    Ground,
}
