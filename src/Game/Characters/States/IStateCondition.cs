/*
 * Answers one yes-or-no question, which StateConditions combines with others in list order.
 */
namespace Kelvaroshin.Game.Characters;

public interface IStateCondition
{
    bool IsConditionValid();
}
