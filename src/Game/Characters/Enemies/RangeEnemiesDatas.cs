/*
 * Keeps ranged entries in their own typed list, separate from the inherited one.
 */
namespace Kelvaroshin.Game.Characters;

public class RangeEnemiesDatas : EnemyDataBaseSO
{
    public List<EnemyRengeElement> enemies = [];
}
