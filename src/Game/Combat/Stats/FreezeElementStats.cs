namespace Kelvaroshin.Game.Combat;

public class FreezeElementStats : ElementalBaseStatsAmplifier
{
    public float durtation = 1;

    /// <summary>The share of the enemy's speed taken away, as a fraction.</summary>
    public float slowEffectPercentage;
    public int minDamage;
    public int maxDamage;
    public Template<PlayerWeaponProjectileArrow>? freezeArrowProjectile;
}
