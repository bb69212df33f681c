namespace Kelvaroshin.Game.Characters;

/// <summary>The base of every character state; its condition lists say when it may be entered and left.</summary>
public abstract class CharacterStateBase<T> : Component, ICharacterState<T>
    where T : class, ICharacterStateController
{
    public ConditionList? listOfEnterStateConditions;
    public ConditionList? listOfExitStateConditions;

    /// <summary>A requested switch away from this state always goes to <see cref="nextState"/>.</summary>
    public bool isFixedSwitch;
    public CharacterStateBase<ICharacterStateController>? nextState;
    public T? m_CharacterController;
    public bool isDefaultState;

    public virtual bool _DefaultState
    {
        get => isDefaultState;
        set => isDefaultState = value;
    }

    public virtual ICharacterState<ICharacterStateController>? _nextState => nextState;

    public virtual bool CheckIfFixedSwitch() => isFixedSwitch;

    public virtual void SetUp(T controller) => m_CharacterController = controller;

    public virtual void OnStateEnter(T controller) => m_CharacterController = controller;

    public virtual void OnStateExit() { }

    public abstract void OnStateUpdate();

    public virtual void OnValidCondition() { }

    /// <summary>A missing or empty list is reported and counts as satisfied.</summary>
    public virtual bool CheckIfCanEnter() => Check(listOfEnterStateConditions, "Enter");

    /// <inheritdoc cref="CheckIfCanEnter"/>
    public virtual bool CheckIfCanExit() => Check(listOfExitStateConditions, "Exit");

    public virtual bool CheckIfDefault() => isDefaultState;

    public bool CheckIfAnyConditionIsValid(ConditionList list) => StateConditions.AnyHolds(list.conditions);

    public bool CheckIfAllConditionsAreValid(ConditionList list) => StateConditions.AllHold(list.conditions);

    bool Check(ConditionList? list, string which)
    {
        if (!StateConditions.AreGiven(list?.conditions, Owner.Name, which))
            return true;
        return list!.logicOperator switch
        {
            LogicalOperator.OR => CheckIfAnyConditionIsValid(list),
            LogicalOperator.AND => CheckIfAllConditionsAreValid(list),
            _ => true,
        };
    }
}
