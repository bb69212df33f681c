namespace Kelvaroshin.Game.Combat;

/// <summary>A hit sets the enemy alight; each tick deals a share of the weapon's damage.</summary>
public class BlazeElementWeaponAbility : DamageOverTimeWeaponAbility
{
    protected override void Arm(WeaponStatsBase record, bool on, float duration, int tickMin, int tickMax)
    {
        record.blazeAbilityAttack = on;
        (record.blazeElementStats.durtation, record.blazeElementStats.damagePerTickMin) = (duration, tickMin);
        record.blazeElementStats.damagePerTickMax = tickMax;
    }
}
