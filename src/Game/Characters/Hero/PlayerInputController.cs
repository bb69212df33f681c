namespace Kelvaroshin.Game.Characters;

public class PlayerInputController : CharacterInputController
{
    public InputReader inputReader = null!;
    public CharacterCoreController? m_CharacterController;
    public bool canControl = true;

    public override void SetInputs(CharacterInGameInputs inputs) => throw new NotImplementedException();

    public void MovementInput_OnMove(Vector2 value) => throw new NotImplementedException();

    public void StopMovement() => throw new NotImplementedException();

    public void KeepRunningForward() => throw new NotImplementedException();

    public void StopAutoMoving() => throw new NotImplementedException();
}
