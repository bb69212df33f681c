namespace Kelvaroshin.Prototypes.States;

/// <summary>
/// An action state that may always be left: its exit conditions are asked, and may report a fault, but whatever they
/// answer, the answer is yes.
/// </summary>
public abstract class LeavableActionState : ActionStateBase<IActionStateController>
{
    public override bool CheckIfCanExit()
    {
        base.CheckIfCanExit();
        return true;
    }

    public override void OnStateUpdate() { }
}
