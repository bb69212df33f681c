namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>Tries out facing a target by its yaw alone.</summary>
public class TestFunction : Component
{
    public Transform? target;

    /// <summary>
    /// Turns upright toward the target as seen from the world's origin, not from this object: the direction is the
    /// target's position itself.
    /// </summary>
    public void Test()
    {
        if (target is null)
            return;
        var yaw = Rotations.Facing(target.Position).ToEuler().Y;
        Transform.Rotation = Rotations.Yaw(yaw);
    }
}
