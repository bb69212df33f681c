namespace Kelvaroshin.Game.Combat;

/// <summary>A shot's speed and damage, with the amplifiers that it carries to whatever it meets.</summary>
public class ProjectileStats(float speed, float damage)
{
    public float speed = speed;
    public float baseDamage = damage;

    /// <summary>The chance of a critical hit, in whole percent.</summary>
    public int critPercentage = 20;

    /// <summary>What a critical hit adds, in percent.</summary>
    public float critDamageAmplifier = 40;
    public List<ProjectileAmplifierStatsBase> projectileAmplifiers = [];

    /// <summary>Takes the speed and the greatest damage of a weapon's stats.</summary>
    public void CopyFrom(WeaponStatsBase newStats) => (speed, baseDamage) = (newStats.attackSpeed, newStats.maxDamage);
}
