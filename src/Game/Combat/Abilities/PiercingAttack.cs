/*
 * Switches one flag on the live record of weapons held at the time of the call; a weapon equipped
 * afterwards is not reached by it.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Arrows fly on through the enemies they hit.</summary>
public class PiercingAttack : WeaponAbility
{
    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.piercingShotAttack = true);

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.piercingShotAttack = false);
}
