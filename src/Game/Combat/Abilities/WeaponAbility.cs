namespace Kelvaroshin.Game.Combat;

public class WeaponAbility : AbilityDataSO
{
    public virtual void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) { }

    public virtual void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) { }
}
