namespace Kelvaroshin.Game.Combat;

public class EnemyProjectileOrb : WeaponProjectileArrow
{
    public bool afterHitEffect;
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;

    /// <summary>Show a warning marker where the orb lands.</summary>
    public bool havePointer;
    public Template<ProjectilePointer>? pointer;
    public ProjectilePointer? currentPointer;
}
