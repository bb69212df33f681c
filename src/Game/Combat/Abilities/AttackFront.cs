/*
 * Writes a flag and a damage share into each weapon record that ForEachRecord visits, and clears
 * both on removal.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>A second arrow flies beside the first, dealing a share of its damage.</summary>
public class AttackFront : WeaponAbility
{
    /// <summary>
    /// Copied as it stands, without the division by 100 that AttackPower makes, so 0.25 means a
    /// quarter.
    /// </summary>
    public float damagePercentage = 0.25f;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.frontShotAttack = true;
                record.FrontAttackStats.damagePercentage = damagePercentage;
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.frontShotAttack = false;
                // Set to 0 rather than to an earlier value, so one removal ends the effect however
                // often it was applied.
                record.FrontAttackStats.damagePercentage = 0;
            }
        );
}
