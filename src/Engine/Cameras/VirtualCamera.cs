namespace Kelvaroshin.Engine.Cameras;

/// <summary>A point of view that follows a target at a fixed angle. A <see cref="CameraBrain"/> shows it.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Where following alone put it, before the extensions: what the next frame's damping starts from.</summary>
    Vector3 followed;
    Vector3 written;

    /// <summary>Without one, the camera stays where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From the target to the camera, in world axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>About how many seconds it trails behind.</summary>
    public float Damping { get; init; } = 0.25f;

    internal CameraShot Compose()
    {
        // Whoever moves the rig itself puts it somewhere new.
        var start = Transform.Position == written ? followed : Transform.Position;
        var shot = new CameraShot(start, Transform.Rotation);
        if (Follow.IsAlive())
            shot.RawPosition = Vector3.Lerp(
                Follow.Position + Offset,
                shot.RawPosition,
                Damping > 0 ? MathF.Exp(-Time.Delta / Damping) : 0
            );
        followed = shot.RawPosition;
        Extend(CameraStage.Following, ref shot);
        if (Owner.Find<CameraNoise>() is { IsRunning: true } noise)
            shot.Shake = Vector3.Transform(noise.Offset, shot.Rotation);
        Extend(CameraStage.Shaking, ref shot);
        Extend(CameraStage.Final, ref shot);
        Transform.Position = written = shot.RawPosition;
        return shot;
    }

    protected override void OnEnabled() => followed = written = Transform.Position;

    void Extend(CameraStage stage, ref CameraShot shot)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is ICameraExtension extension and Component { IsRunning: true })
                extension.AfterStage(stage, ref shot);
    }
}
