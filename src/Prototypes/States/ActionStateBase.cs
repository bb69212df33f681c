namespace Kelvaroshin.Prototypes.States;

/// <summary>
/// A state of an <see cref="ActionStateController"/>, run beside the movement states. Unlike a character state it has
/// plain lists of conditions, all of which must hold.
/// </summary>
public abstract class ActionStateBase<T> : Component, IActionState<T>
    where T : class, IActionStateController
{
    public List<StateConditionsBase> listOfEnterStateConditions = [];
    public List<StateConditionsBase> listOfExitStateConditions = [];
    public T? m_ActionController;

    public virtual void SetUp(T controller) => m_ActionController = controller;

    public virtual void OnValedCondition() { }

    public virtual void OnStateEnter(T controller) => m_ActionController = controller;

    /// <summary>A missing or empty list is reported and counts as met.</summary>
    public virtual bool CheckIfCanExit() => Holds(listOfExitStateConditions, "Exit");

    /// <inheritdoc cref="CheckIfCanExit"/>
    public virtual bool CheckIfCanEnter() => Holds(listOfEnterStateConditions, "Enter");

    public virtual void OnStateExit() { }

    public abstract void OnStateUpdate();

    bool Holds(List<StateConditionsBase>? conditions, string which) =>
        !StateConditions.AreGiven(conditions, Owner.Name, which) || StateConditions.AllHold(conditions!);
}
