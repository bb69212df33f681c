/*
 * Labels a catalogue page through EnemyDataBaseSO.typeOfEnemies; balance rows and pooling go by
 * EnemiesTypes instead, so the two enums' numbers are not interchangeable.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>A group of enemies.</summary>
public enum EnemyType
{
    Skeleton = 0,
    Snakes = 1,
    SkeletonSnakes = 2,
    SkeletonSnakesRange = 3,
    SkeletonSnakesMelee = 4,
    SkeletonBossArchery = 5,
    SnakeBossRange = 6,
    Ghouls = 7,
    Snake = 8,
    SkeletonDabb = 9,
    SnakesDabb = 10,
    DabbSkelectonSnakes = 11,
    DabbRange = 12,
    GhoulsBoss = 13,
    DabbBoss = 14,
    Mage = 15,
}
