namespace Kelvaroshin.Game.Combat;

/// <summary>Raises the attack speed by a percentage, cut to a whole number before it is added.</summary>
public abstract class AttackSpeed : WeaponAbility
{
    public float addingSpeedPercentage = 25;

    readonly Additions<float> added = new();

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(
            weaponHandler,
            record =>
            {
                var raise = MathF.Truncate(record.attackSpeed * (addingSpeedPercentage / 100));
                record.attackSpeed += raise;
                added.Remember(record, raise);
            }
        );

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.attackSpeed -= added.Forget(record) ?? 0);
}
