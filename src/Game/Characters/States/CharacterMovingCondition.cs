/*
 * Holds for a spawned character whose move input is at least about 0.00001 long; before spawning,
 * conditionValid keeps its old value.
 */
namespace Kelvaroshin.Game.Characters;

public class CharacterMovingCondition : StateConditionsBase
{
    public CharacterInputController characterInputController = null!;

    public override bool IsConditionValid() =>
        controller.isSpawned
        && (conditionValid = characterInputController.moveInputVector.LengthSquared() >= 9.9999994e-11f);
}
