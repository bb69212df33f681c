/*
 * Gives the elemental amplifiers a shared arrow template beside the damage bonus.
 */
namespace Kelvaroshin.Game.Combat;

public class ElementalBaseStatsAmplifier : ProjectileAmplifierStatsBase
{
    public Template<PlayerWeaponProjectileArrow>? arrowPrefab;
}
