/*
 * Names the ways of attacking that a catalogue entry can carry.
 */
namespace Kelvaroshin.Game.Characters;

public enum EnemyAttackType
{
    Melee = 0,
    Range = 1,
    DabbSpit = 2,
    Mage = 3,
    SnakeSpit = 4,
    GhoulGroundAttack = 5,
}
