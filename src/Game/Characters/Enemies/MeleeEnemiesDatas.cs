/*
 * Keeps melee entries in their own typed list, separate from the inherited one.
 */
namespace Kelvaroshin.Game.Characters;

public class MeleeEnemiesDatas : EnemyDataBaseSO
{
    public List<EnemyMeleeElement> enemies = [];
}
