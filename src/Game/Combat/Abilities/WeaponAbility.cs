namespace Kelvaroshin.Game.Combat;

/// <summary>An ability that changes the live stats of the hero's weapons, and can be taken off again.</summary>
public class WeaponAbility : AbilityDataSO
{
    public virtual void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) { }

    public virtual void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) { }

    /// <summary>Runs a change on the live record of every weapon held.</summary>
    protected static void ForEachRecord(WeaponsEquipHandler weaponHandler, Action<WeaponStatsBase> change)
    {
        foreach (var weapon in weaponHandler.currentWeapons)
            if (weapon.GetCurrentSats() is { } record)
                change(record);
    }
}
