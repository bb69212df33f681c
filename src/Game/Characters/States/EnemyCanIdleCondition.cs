/*
 * Tests characterIdle on a spawned enemy; with reverseCondition set, it holds only while that flag
 * is false.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyCanIdleCondition : StateConditionsBase
{
    public override bool IsConditionValid() =>
        controller.isSpawned && (conditionValid = controller.characterIdle) != reverseCondition;
}
