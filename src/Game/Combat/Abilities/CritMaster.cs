/*
 * Adds a fixed number of points and later subtracts the same number, so unlike the percentage
 * raises it needs no memory: 5 becomes 15, then 5 again.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Adds points to the chance of a critical hit.</summary>
public abstract class CritMaster : WeaponAbility
{
    /// <summary>
    /// Must stay the same between applying and removing, or removal takes off a different amount.
    /// </summary>
    public float addingCritPercentage = 10;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.critChancePercentage += addingCritPercentage);

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.critChancePercentage -= addingCritPercentage);
}
