namespace Kelvaroshin.Game.Combat;

public class BoltElementStats : ElementalBaseStatsAmplifier
{
    public int minDamage;
    public int maxDamage;

    /// <summary>How far from the hit enemy the bolt looks for its second target.</summary>
    public float radiusRange;
    public int NumberOfEnemies;
    public Template<PlayerWeaponProjectileArrow>? boltArrowProjectile;
}
