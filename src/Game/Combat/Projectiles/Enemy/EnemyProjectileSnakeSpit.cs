namespace Kelvaroshin.Game.Combat;

/// <summary>A gob of spit that splashes where it ends, on whatever it meets.</summary>
public class EnemyProjectileSnakeSpit : WeaponProjectileArrow
{
    public bool afterHitEffect;

    /// <summary>The splash.</summary>
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;

    public override void OnTriggerContact(Collider other) => EnemyShots.Contact(this, other);

    public override IEnumerable<Wait> DestroyParticle(float waitTime) =>
        EnemyShots.AfterEffect(this, afterEffectGameobject, waitTime);

    public override IEnumerable<Wait> DestroyParticleEniv(float waitTime) =>
        EnemyShots.AfterEffect(this, afterEffectGameobject, waitTime);
}
