namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>
/// A rework of the projectile that was begun and left: it flies straight at a third of its speed, applies its
/// amplifiers to the enemy that it meets and then rests, dealing no damage, and is destroyed by the scenery.
/// </summary>
public class WeaponProjectileBaseRefactor : Component, IContactListener
{
    public ProjectileStats projectileStats = new(0, 0);
    public bool rotate;
    public float rotateAmount = 45;

    /// <summary>Its height is the flight height.</summary>
    public Vector3 offSet;
    public Vector3 direction;

    /// <summary>
    /// Shifted by each target's x and z and by the flight height, from wherever it was: two shots from one
    /// projectile aim at the sum of their targets.
    /// </summary>
    public Vector3 targetWithOffset;
    public Quaternion rotation;
    public RigidBody? projectileRigidbody;
    public CharacterCoreController? enemyCollidedWith;
    public int outPutDamage;
    public string enemyTag = "";
    public string enviormentTag = "";

    public void SetupStats(ProjectileStats newStats) => projectileStats = newStats;

    public void ShootDircation(Vector3 starterPos, Vector3 targetPosition)
    {
        Transform.Position = new(starterPos.X, offSet.Y, starterPos.Z);
        targetWithOffset = new(
            targetPosition.X + targetWithOffset.X,
            targetWithOffset.Y + offSet.Y,
            targetPosition.Z + targetWithOffset.Z
        );
        RotateToTarget(targetWithOffset);
    }

    public void RotateToTarget(Vector3 destination) =>
        (direction, rotation) = WeaponsProjectileBase.FaceToward(Transform, destination);

    public void CollidedbyEnemy(Collider other)
    {
        enemyCollidedWith = other.Owner.Find<CharacterCoreController>();
        if (enemyCollidedWith is null || enemyCollidedWith.isDead)
            return;
        projectileStats.speed = 0;
        projectileRigidbody?.IsKinematic = true;
        ApplyAmplifiers(enemyCollidedWith);
        Run(DestroyParticle(0));
    }

    public void CollidedbyEnviorment() => Owner.Destroy();

    public void ApplyAmplifiers(CharacterCoreController enemy)
    {
        foreach (var amplifier in projectileStats.projectileAmplifiers)
            amplifier.ApplyToEnemy(enemy);
    }

    public IEnumerable<Wait> DestroyParticle(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Owner.SetActive(false);
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Owner.Tag == enemyTag)
            CollidedbyEnemy(other);
        else if (other.Owner.Tag == enviormentTag)
            CollidedbyEnviorment();
    }

    protected override void OnCreated() => projectileRigidbody = Owner.Find<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var move = Transform.Forward * projectileStats.speed * Time.PhysicsStep * 0.3f;
        if (projectileRigidbody is not null)
            projectileRigidbody.MoveBy(move);
        else
            Transform.Position += move;
    }
}
