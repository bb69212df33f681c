/*
 * Turns ricochet on in the live record of each held weapon, with its bounce count and damage
 * figure, and clears all three on removal.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>An arrow that hits leaps on to the nearest other enemy, a number of times.</summary>
public class RicochetAttack : WeaponAbility
{
    public int bounceTimes;
    public float damagePercentage;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.ricochetAttack = true;
                record.ricochetAttackAmplifier.bounceTimes = bounceTimes;
                // The cast drops the fraction, so 12.9 is stored as 12.
                record.ricochetAttackAmplifier.additivePercentageDamage = (int)damagePercentage;
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                // Removal resets to zero instead of restoring earlier values, so HandleStackAble
                // must take the old step off before applying the new one.
                record.ricochetAttack = false;
                record.ricochetAttackAmplifier.bounceTimes = 0;
                record.ricochetAttackAmplifier.additivePercentageDamage = 0;
            }
        );
}
