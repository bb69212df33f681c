/*
 * Arms bouncing in each weapon record and stores the number of bounces there; removal clears both.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Arrows glance off walls a number of times.</summary>
public class BouncyWallAttack : WeaponAbility
{
    public int bounceTimes;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.bouncyWallAttack = true;
                // Assigned, not added: two picks of an ability with 2 bounces leave 2, not 4, and
                // one removal brings it to 0.
                record.bouncyWallsAttackAmplifierStats.bounceTimes = bounceTimes;
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.bouncyWallAttack = false;
                record.bouncyWallsAttackAmplifierStats.bounceTimes = 0;
            }
        );
}
