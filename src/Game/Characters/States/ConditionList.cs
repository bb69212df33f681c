/*
 * Joins a state's enter or exit conditions by logicOperator; an empty list counts as satisfied.
 */
namespace Kelvaroshin.Game.Characters;

public sealed class ConditionList
{
    public LogicalOperator logicOperator;
    public List<StateConditionsBase> conditions = [];
}
