/*
 * Holds a ranged weapon's live record and fills in absent sub-records once loaded.
 */
namespace Kelvaroshin.Game.Combat;

public class RangeWeaponStatsData : WeaponStatsDataBase
{
    public RangeWeaponStats weaponStats = new();

    public override WeaponStatsBase? GetWeaponStats() => weaponStats;

    protected override void OnLoaded() => weaponStats.CompleteSubRecords();
}
