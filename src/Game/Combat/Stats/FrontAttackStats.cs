/*
 * Holds one damage figure for front attacks, 0.25 unless set otherwise.
 */
namespace Kelvaroshin.Game.Combat;

public class FrontAttackStats
{
    public float damagePercentage = 0.25f;
}
