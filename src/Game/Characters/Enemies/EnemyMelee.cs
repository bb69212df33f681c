/*
 * Tells melee catalogue entries apart, through EnemyMeleeElement.enemyMeleeType.
 */
namespace Kelvaroshin.Game.Characters;

public enum EnemyMelee
{
    RedSkeletonWithSword = 0,
    RedDabb = 1,
}
