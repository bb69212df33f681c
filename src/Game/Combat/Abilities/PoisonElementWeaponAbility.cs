namespace Kelvaroshin.Game.Combat;

/// <summary>A hit poisons the enemy; each tick deals a share of the weapon's damage.</summary>
public class PoisonElementWeaponAbility : DamageOverTimeWeaponAbility
{
    protected override void Arm(WeaponStatsBase record, bool on, float duration, int tickMin, int tickMax)
    {
        record.poisonAbilityAttack = on;
        (record.poisonElementStats.durtation, record.poisonElementStats.damagePerTickMin) = (duration, tickMin);
        record.poisonElementStats.damagePerTickMax = tickMax;
    }
}
