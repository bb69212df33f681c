/*
 * Names two ways of joining conditions, with explicit numbers so that reordering the members
 * changes no stored value.
 */
namespace Kelvaroshin.Game.Characters;

public enum LogicalOperator
{
    AND = 0,
    OR = 1,
}
