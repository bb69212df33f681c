namespace Kelvaroshin.Game.Combat;

public class ProjectileAmplifierStatsBase
{
    /// <summary>A damage bonus in whole percent.</summary>
    public int additivePercentageDamage = 5;

    public virtual void ApplyToProjectile(ProjectailStats stats) => throw new NotImplementedException();

    public virtual void ApplyToEnemy(CharacterCoreController character) { }
}
