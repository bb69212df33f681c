namespace Kelvaroshin.Game.Characters;

/// <summary>Turns the glow round the floating stick toward where it is pushed.</summary>
public class HandleJoyStickEffect : Component
{
    const float DegreesPerRadian = 57.29578f;

    public Image glowEffectImage = null!;
    public float angle;
    public FloatingStick floatingJoystick = null!;

    /// <summary>Turns the glow's picture so that its bright side meets the direction of the push.</summary>
    public float fixAngle = 90;

    protected override void OnCreated() => floatingJoystick = Owner.Get<FloatingStick>();

    protected override void OnFrame()
    {
        var push = floatingJoystick.Deflection;
        angle = MathF.Atan2(push.Y, push.X) * DegreesPerRadian;
        if (angle < 0)
            angle += 360;
        glowEffectImage.Owner.SetActive(angle != 1);
        glowEffectImage.Material?.Set(Material.Angle, angle + fixAngle);
    }
}
