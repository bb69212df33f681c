/*
 * Adds its shots to each record's count and takes the same number off on removal, so picks stack:
 * two picks of 1 raise the count by 2.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>More arrows in each volley, one after another.</summary>
public class MulitShotWeaponAbility : WeaponAbility
{
    public int numberOfShots = 1;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.weaponMultiShoots += numberOfShots);

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.weaponMultiShoots -= numberOfShots);
}
