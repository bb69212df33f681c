/*
 * Holds a melee weapon's live record and fills in absent sub-records once loaded.
 */
namespace Kelvaroshin.Game.Combat;

public class MeleeWeaponStatsData : WeaponStatsDataBase
{
    public MeleeWeaponStats weaponStats = new();

    public override WeaponStatsBase? GetWeaponStats() => weaponStats;

    protected override void OnLoaded() => weaponStats.CompleteSubRecords();
}
