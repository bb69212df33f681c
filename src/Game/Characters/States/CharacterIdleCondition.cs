/*
 * Holds while the squared length of the move input is under about 1e-10, a length under 0.00001.
 */
namespace Kelvaroshin.Game.Characters;

public class CharacterIdleCondition : StateConditionsBase
{
    public CharacterInputController characterInputController = null!;

    public override bool IsConditionValid() =>
        conditionValid = characterInputController.moveInputVector.LengthSquared() < 9.9999994e-11f;
}
