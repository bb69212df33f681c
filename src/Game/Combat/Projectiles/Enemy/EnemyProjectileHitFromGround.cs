namespace Kelvaroshin.Game.Combat;

/// <summary>A burst from the ground under a warning marker.</summary>
public class EnemyProjectileHitFromGround : WeaponProjectileArrow
{
    public bool afterHitEffect;
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;
    public bool havePointer;
    public Template<ProjectilePointer>? pointer;
    public ParticleEffect? flame;
    public LayerMask lm;
    public ProjectilePointer? currentPointer;

    public IEnumerable<Wait> SpawnHitEffect(Vector3 hitPosition) => throw new NotImplementedException();
}
