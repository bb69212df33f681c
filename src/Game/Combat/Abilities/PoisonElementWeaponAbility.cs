namespace Kelvaroshin.Game.Combat;

/// <summary>A hit poisons the enemy; each tick deals a share of the weapon's damage.</summary>
public class PoisonElementWeaponAbility : WeaponAbility
{
    public float durtation = 2;
    public int damagePercentagePerTick = 5;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                var share = damagePercentagePerTick / 100f;
                record.poisonAbilityAttack = true;
                record.poisonElementStats.durtation = durtation;
                record.poisonElementStats.damagePerTickMin = (int)(share * record.minDamage);
                record.poisonElementStats.damagePerTickMax = (int)(share * record.maxDamage);
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.poisonAbilityAttack = false;
                record.poisonElementStats.durtation = 0;
                record.poisonElementStats.damagePerTickMin = 0;
                record.poisonElementStats.damagePerTickMax = 0;
            }
        );
}
