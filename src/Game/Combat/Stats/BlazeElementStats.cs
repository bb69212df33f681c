/*
 * Holds how long a blaze lasts and its damage range per tick.
 */
namespace Kelvaroshin.Game.Combat;

public class BlazeElementStats : ElementalBaseStatsAmplifier
{
    public float durtation = 1;
    public int damagePerTickMin;
    public int damagePerTickMax;
    public Template<PlayerWeaponProjectileArrow>? blazeArrowProjectile;
}
