/*
 * Tests characterJumping against reverseCondition; an unspawned enemy fails either way, as the
 * reversal covers only the flag.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyCanJumpCondition : StateConditionsBase
{
    public override bool IsConditionValid() =>
        controller.isSpawned && (conditionValid = controller.characterJumping) != reverseCondition;
}
