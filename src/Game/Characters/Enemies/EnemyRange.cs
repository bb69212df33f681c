/*
 * Tells ranged catalogue entries apart, through EnemyRengeElement.enemyRangeType.
 */
namespace Kelvaroshin.Game.Characters;

public enum EnemyRange
{
    RedSkeletonWithBow = 0,
    BossRedSkeletonWithBow = 1,
    BlueDabb = 2,
    MageSkeleton = 3,
    RedCobra = 4,
}
