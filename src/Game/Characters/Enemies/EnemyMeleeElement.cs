/*
 * Extends a catalogue entry with which melee enemy it describes.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyMeleeElement : EnemyDataElement
{
    public EnemyMelee enemyMeleeType;
}
