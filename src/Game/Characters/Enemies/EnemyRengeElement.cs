/*
 * Extends a catalogue entry with which ranged enemy it describes.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyRengeElement : EnemyDataElement
{
    public EnemyRange enemyRangeType;
}
