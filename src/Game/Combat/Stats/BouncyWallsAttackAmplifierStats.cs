/*
 * Adds a bounce count, two by default, to the amplifier base.
 */
namespace Kelvaroshin.Game.Combat;

public class BouncyWallsAttackAmplifierStats : ProjectileAmplifierStatsBase
{
    public int bounceTimes = 2;
}
