/*
 * Copies the bolt's damage bounds and reach into each weapon record; applying and removing both go
 * through Set, the latter with zeros. The bounds are copied unscaled, not taken as a share of the
 * weapon's damage as freezing does.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>A hit also strikes the nearest other enemy in reach with lightning.</summary>
public class BoltElementWeaponAbility : WeaponAbility
{
    public int minDamage;
    public int maxDamage;
    public float radiusRange = 5;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => Set(record, true, minDamage, maxDamage, radiusRange));

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => Set(record, false, 0, 0, 0));

    /// <summary>
    /// Overwrites rather than adds, so a second pick leaves the same values and a single removal
    /// clears them.
    /// </summary>
    static void Set(WeaponStatsBase record, bool on, int least, int most, float reach)
    {
        record.boltAbilityAttack = on;
        record.boltElementStats.minDamage = least;
        record.boltElementStats.maxDamage = most;
        record.boltElementStats.radiusRange = reach;
    }
}
