namespace Kelvaroshin.Game.Combat;

/// <summary>A hit chills the enemy: extra damage as a share of the weapon's, and a slow for a while.</summary>
public class FreezeElementWeaponAbility : WeaponAbility
{
    /// <summary>In percent of the weapon's least damage.</summary>
    public int minDamage;

    /// <summary>In percent of the weapon's most damage.</summary>
    public int maxDamage;
    public float durtation = 2;
    public float slowEffectPercentage = 0.25f;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.freezeAbilityAttack = true;
                record.freezeElementStats.minDamage += (int)(minDamage / 100f * record.minDamage);
                record.freezeElementStats.maxDamage += (int)(maxDamage / 100f * record.maxDamage);
                record.freezeElementStats.durtation = durtation;
                record.freezeElementStats.slowEffectPercentage = slowEffectPercentage;
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                record.freezeAbilityAttack = false;
                record.freezeElementStats.minDamage = 0;
                record.freezeElementStats.maxDamage = 0;
                record.freezeElementStats.durtation = 0;
                record.freezeElementStats.slowEffectPercentage = 0;
            }
        );
}
