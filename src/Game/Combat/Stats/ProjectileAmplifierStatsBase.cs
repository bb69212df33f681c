/*
 * Gives amplifiers two overridable hooks, one raising a shot's base damage and one for characters
 * that does nothing.
 */
namespace Kelvaroshin.Game.Combat;

public class ProjectileAmplifierStatsBase
{
    /// <summary>A damage bonus in whole percent.</summary>
    public int additivePercentageDamage = 5;

    public virtual void ApplyToProjectile(ProjectileStats stats) => stats.baseDamage += additivePercentageDamage;

    public virtual void ApplyToEnemy(CharacterCoreController character) { }
}
