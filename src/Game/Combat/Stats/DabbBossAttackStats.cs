/*
 * Holds a radius and a count, both five unless set otherwise.
 */
namespace Kelvaroshin.Game.Combat;

public class DabbBossAttackStats
{
    public float radius = 5;
    public int count = 5;
}
