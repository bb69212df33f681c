namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>Tries out a lobbed shot: each call throws a new ball from the shooter to the target in one arc.</summary>
public class ProjectileShooter : Component
{
    public float speed;
    public Template? ball;
    public Transform? target;
    public float jumpPower = 5;
    public float duration = 1;

    public void Shoot()
    {
        if (ball is null || target is null)
            return;
        var thrown = ball.Instantiate();
        thrown.Transform.Position = Transform.Position;
        thrown.Transform.TweenJump(target.Position, jumpPower, 1, duration);
    }
}
