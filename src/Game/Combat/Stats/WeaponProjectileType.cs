/*
 * Numbers the kinds of projectile: enemy kinds run from 0 to 15 and player kinds from 16 to 20.
 */
namespace Kelvaroshin.Game.Combat;

public enum WeaponProjectileType
{
    EnemyBasicRedArrow = 0,
    EnemyBasicGreenArrow = 1,
    EnemyBasicMageOrb = 2,
    EnemyBasicEvoMageOrb = 3,
    EnemyBasicSlasher = 4,
    EnemyBasicDabbSpit = 5,
    EnemyBasicEvoDabbSpit = 6,
    EnemyBasicCobraSpit = 7,
    EnemyBasicGhoulFire = 8,
    EnemyBasicGhoulSlash = 9,
    EnemyBossArrow = 10,
    EnemyBossMageOrb = 11,
    EnemyBossCobraSpit = 12,
    EnemyBossDabbSpit = 13,
    EnemyBossGhoulRocks = 14,
    EnemyBossGhoulFire = 15,
    PlayerBasicArrow = 16,
    PlayerBasicFireArrow = 17,
    PlayerBasicBoltArrow = 18,
    PlayerBasicFrostArrow = 19,
    PlayerBasicToxicArrow = 20,
    /// <summary>
    /// Not zero, so a field that was never set reads as EnemyBasicRedArrow rather than None.
    /// </summary>
    None = 21,
}
