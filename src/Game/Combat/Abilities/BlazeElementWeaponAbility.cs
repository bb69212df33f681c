namespace Kelvaroshin.Game.Combat;

/// <summary>A hit sets the enemy alight; each tick deals a share of the weapon's damage.</summary>
public class BlazeElementWeaponAbility : WeaponAbility
{
    public float durtation = 2;
    public int damagePercentagePerTick = 5;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                var share = damagePercentagePerTick / 100f;
                record.blazeAbilityAttack = true;
                record.blazeElementStats.durtation = durtation;
                record.blazeElementStats.damagePerTickMin = (int)(share * record.minDamage);
                record.blazeElementStats.damagePerTickMax = (int)(share * record.maxDamage);
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.blazeAbilityAttack = false;
                record.blazeElementStats.durtation = 0;
                record.blazeElementStats.damagePerTickMin = 0;
                record.blazeElementStats.damagePerTickMax = 0;
            }
        );
}
