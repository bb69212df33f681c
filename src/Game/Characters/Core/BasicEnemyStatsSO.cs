/*
 * Adds no data to the enemy stats and calculates nothing.
 */
namespace Kelvaroshin.Game.Characters;

public class BasicEnemyStatsSO : EnemyBaseStatsSO
{
    public override void CaclulatePlayerStates() { }
}
