/*
 * Adds an attack damage to the health of the character stats.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyBaseStatsSO : CharacterBaseStatsSO
{
    public int attackDamage;
}
