namespace Kelvaroshin.Engine.Cameras;

/// <summary>Puts the real camera on its object where a virtual camera wants it.</summary>
public sealed class CameraBrain(VirtualCamera source) : Component
{
    protected override void OnEnabled() => Transform.Rotation = source.Transform.Rotation;

    protected override void OnLateFrame()
    {
        var shot = source.Compose();
        (Transform.Position, Transform.Rotation) = (shot.RawPosition + shot.Shake, shot.Rotation);
    }
}
