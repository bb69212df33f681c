namespace Kelvaroshin.Game.Combat;

/// <summary>
/// A burst from the ground: a second of warning under its marker, in which it cannot hurt, then a second of flame,
/// in which the first thing it looks for is hit once.
/// </summary>
public class EnemyProjectileHitFromGround : WeaponProjectileArrow
{
    const float Warning = 1;
    const float Eruption = 1;

    public bool afterHitEffect;
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;
    public bool havePointer;
    public Template<ProjectilePointer>? pointer;

    /// <summary>The flame of the eruption.</summary>
    public ParticleEffect? flame;
    public LayerMask lm;
    public ProjectilePointer? currentPointer;

    public override void HandleAttackFromGround(Vector3 bulletPos, Vector3 to)
    {
        rb?.IsKinematic = true;
        bc?.Enabled = false;
        if (havePointer && pointer is not null)
            currentPointer = EnemyShots.ShowPointer(pointer, stats!.groundUpAttackStats!.radius, to, scaleFirst: true);
        Transform.Position = to with { Y = 0.2f };
        OnResetValues();
        Owner.SetActive(true);
        Run(SpawnHitEffect(to));
    }

    public IEnumerable<Wait> SpawnHitEffect(Vector3 hitPosition)
    {
        yield return Wait.Seconds(Warning);
        flame?.Play();
        bc?.Enabled = true;
        yield return Wait.Seconds(Eruption);
        Owner.SetActive(false);
        bc?.Enabled = false;
        currentPointer?.Owner.SetActive(false);
    }

    /// <summary>The first listed contact of the eruption decides; the burst burns on to its end either way.</summary>
    public override void OnTriggerContact(Collider other)
    {
        if (collided || !listOfTagsCanCollide.Contains(other.Owner.Tag))
            return;
        CheckEnemy(other);
        Stop(other);
    }

    public override IEnumerable<Wait> DestroyParticle(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public override IEnumerable<Wait> DestroyParticleEniv(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>However it ends, its marker goes with it.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        currentPointer?.Owner.SetActive(false);
        currentPointer = null;
    }
}
