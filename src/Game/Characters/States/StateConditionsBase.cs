namespace Kelvaroshin.Game.Characters;

/// <summary>A condition whose result is the stored flag, set by the template.</summary>
public class StateConditionsBase : IStateCondition
{
    public bool conditionValid;
    public bool reverseCondition;
    public CharacterCoreController controller = null!;

    public virtual bool IsConditionValid() => conditionValid;

    public virtual bool IsReverseCondition() => reverseCondition;
}
