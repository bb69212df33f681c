namespace Kelvaroshin.Game.Combat;

/// <summary>A hit leaves something on the enemy that ticks for a share of the weapon's damage: a burn or poison.</summary>
public abstract class DamageOverTimeWeaponAbility : WeaponAbility
{
    public float durtation = 2;
    public int damagePercentagePerTick = 5;

    /// <summary>Switches the kind's attack on or off in a record, with its duration and damage per tick.</summary>
    protected abstract void Arm(WeaponStatsBase record, bool on, float duration, int tickMin, int tickMax);

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                var share = damagePercentagePerTick / 100f;
                Arm(record, true, durtation, (int)(share * record.minDamage), (int)(share * record.maxDamage));
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => Arm(record, false, 0, 0, 0));
}
