/*
 * Gives ranged weapons their own record type, adding nothing to WeaponStatsBase.
 */
namespace Kelvaroshin.Game.Combat;

public class RangeWeaponStats : WeaponStatsBase;
