namespace Kelvaroshin.Game.Combat;

public class EnemyProjectileSnakeSpit : WeaponProjectileArrow
{
    public bool afterHitEffect;
    public ParticleEffect? afterEffectGameobject;
    public ParticleEffect? orbVisual;
}
