namespace Kelvaroshin.Game.Loot;

/// <summary>Spins a shown model by the drags across its screen, with a spin that dies away by itself.</summary>
public class ModelUIHandler : Component
{
    /// <summary>The rig of the cameras that show the model; the spin turns the model alone.</summary>
    public Transform? camerasParent;
    public Transform? visulasParent;

    /// <summary>Where the last drag was, in screen pixels; the spin goes by drag movements alone.</summary>
    public Vector2 lastInputPosition;
    public float smoothTime = 0.3f;

    /// <summary>Not read: the spin is <see cref="WantedSpeed"/>.</summary>
    public float CurrentSpeed;

    /// <summary>Degrees a frame.</summary>
    public float WantedSpeed;

    /// <summary>Sideways drag since the last frame, in screen pixels.</summary>
    public float SpeedInc;
    public float Velocity;

    public void RotateVisuals(Vector2 movement) => SpeedInc += movement.X;

    protected override void OnEnabled() => ObjectRotator.OnMovingOnUI += RotateVisuals;

    protected override void OnDisabled() => ObjectRotator.OnMovingOnUI -= RotateVisuals;

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        WantedSpeed -= SpeedInc * delta;
        WantedSpeed = SmoothDamp(WantedSpeed, 0, ref Velocity, smoothTime, delta);
        SpeedInc = 0;
        if (visulasParent is null)
            return;
        var up = visulasParent.Up;
        visulasParent.LocalRotation *= Quaternion.CreateFromAxisAngle(up, float.DegreesToRadians(WantedSpeed));
    }

    /// <summary>A critically damped spring's step toward a target.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * delta;
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
