namespace Kelvaroshin.Prototypes.States;

/// <summary>Asks to become current whenever its enter conditions hold.</summary>
public class AttackActionState : LeavableActionState
{
    public override void OnValedCondition() => m_ActionController?.RequistSwitch(this);
}
