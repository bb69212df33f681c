/*
 * Holds while a spawned enemy's characterDashing differs from reverseCondition; conditionValid
 * stores the flag before that comparison.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyCanDashCondition : StateConditionsBase
{
    public override bool IsConditionValid() =>
        controller.isSpawned && (conditionValid = controller.characterDashing) != reverseCondition;
}
