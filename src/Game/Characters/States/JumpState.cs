namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The hero's jump, which the game does not use: it hears the jump key but never asks to become current.
/// </summary>
public class JumpState : CharacterStateBase<ICharacterStateController>
{
    public InputReader? inputReader;

    public override void OnStateUpdate() { }

    /// <summary>Its exit list is still asked, and reported when it is missing, but the answer is always yes.</summary>
    public override bool CheckIfCanExit()
    {
        base.CheckIfCanExit();
        return true;
    }

    protected override void OnEnabled()
    {
        if (inputReader is not null)
            inputReader.OnJumpPressed += OnJumpPressed;
    }

    protected override void OnDisabled()
    {
        if (inputReader is not null)
            inputReader.OnJumpPressed -= OnJumpPressed;
    }

    static void OnJumpPressed() { }
}
