/*
 * Holds while a spawned enemy's characterMoving, which EnemyMovementState clears on arrival,
 * differs from reverseCondition.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyCanMoveCondition : StateConditionsBase
{
    public override bool IsConditionValid() =>
        controller.isSpawned && (conditionValid = controller.characterMoving) != reverseCondition;
}
