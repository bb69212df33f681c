namespace Kelvaroshin.Game.Combat;

/// <summary>An orb that marks the ground where it is headed, and bursts on the first thing it looks for.</summary>
public class EnemyProjectileOrb : WeaponProjectileArrow
{
    public bool afterHitEffect;

    /// <summary>The burst.</summary>
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;

    /// <summary>Show a warning marker where the orb lands.</summary>
    public bool havePointer;
    public Template<ProjectilePointer>? pointer;
    public ProjectilePointer? currentPointer;

    public override void HandleAttack(
        Vector3 bulletPos,
        SceneObject to,
        Quaternion rotationValue,
        bool AnotherDirection
    )
    {
        base.HandleAttack(bulletPos, to, rotationValue, AnotherDirection);
        Mark(to.Transform.Position);
    }

    public override void HandleAttackAround(Vector3 bulletPos, Vector3 posToHit)
    {
        base.HandleAttackAround(bulletPos, posToHit);
        Mark(posToHit);
    }

    /// <summary>Every listed contact stops it, a character or not; a character is hit.</summary>
    public override void OnTriggerContact(Collider other)
    {
        if (collided || !listOfTagsCanCollide.Contains(other.Owner.Tag))
            return;
        CheckEnemy(other);
        Stop(other);
        Run(DestroyParticle(1));
    }

    public override IEnumerable<Wait> DestroyParticle(float waitTime) => End(waitTime);

    public override IEnumerable<Wait> DestroyParticleEniv(float waitTime) => End(waitTime);

    /// <summary>However it ends, its marker goes with it.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        HideMarker();
    }

    void Mark(Vector3 under)
    {
        if (havePointer && pointer is not null)
            currentPointer = EnemyShots.ShowPointer(
                pointer,
                stats!.groundUpAttackStats!.radius,
                under,
                scaleFirst: false
            );
    }

    IEnumerable<Wait> End(float waitTime)
    {
        HideMarker();
        return EnemyShots.AfterEffect(this, afterEffectGameobject, waitTime);
    }

    void HideMarker()
    {
        currentPointer?.Owner.SetActive(false);
        currentPointer = null;
    }
}
