/*
 * Raises the damage bounds in place and remembers, for each record, the points added. Each apply
 * pushes one entry and each removal pops the latest, so repeated picks stack and come off in
 * reverse order.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>Raises both damage bounds by a percentage, each cut to whole points; the maximum first.</summary>
public abstract class AttackPower : WeaponAbility
{
    public float addingDamagePercentage = 25;

    readonly Additions<(int Max, int Min)> added = new();

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                var share = addingDamagePercentage / 100;
                // At 25 percent, a maximum of 30 gains 7 (7.5 cut) and becomes 37; a maximum of 3
                // gains nothing.
                var max = (int)(share * record.maxDamage);
                record.maxDamage += max;
                var min = (int)(share * record.minDamage);
                record.minDamage += min;
                added.Remember(record, (max, min));
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                // With nothing remembered, there is no raise of this ability left on the record,
                // so its damage stays as it is.
                if (added.Forget(record) is not { } taken)
                    return;
                record.maxDamage -= taken.Max;
                record.minDamage -= taken.Min;
            }
        );
}
