/*
 * Base asset whose null stats make TakeAssetStats throw unless a subclass overrides
 * GetWeaponStats.
 */
namespace Kelvaroshin.Game.Combat;

public class WeaponStatsDataBase : DataAsset
{
    public virtual WeaponStatsBase? GetWeaponStats() => null;
}
