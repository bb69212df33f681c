namespace Kelvaroshin.Game.Characters;

/// <summary>The state machine shared by the hero and every enemy.</summary>
public class CharacterStateController : Component, ICharacterStateController
{
    public List<ICharacterState<ICharacterStateController>> characterStates = [];
    public ICharacterState<ICharacterStateController>? m_CurrentState;
    public ICharacterState<ICharacterStateController>? m_LastState;
    public CharacterCoreController? characterBaseScript;
    public bool firstSetup;
    public ICharacterState<ICharacterStateController>? lastStateChecker;

    public virtual ICharacterState<ICharacterStateController>? GetCurrentState() => m_CurrentState;

    public virtual CharacterCoreController? GetCharacterBaseScript() => characterBaseScript;

    public virtual void GetDefaultState() => throw new NotImplementedException();

    /// <summary>One frame's choice of the current state.</summary>
    public virtual void CheckIfCanSwitch() => throw new NotImplementedException();

    public virtual void Switch(ICharacterState<ICharacterStateController> state) => throw new NotImplementedException();

    public virtual void RequestSwitch(ICharacterState<ICharacterStateController> state) =>
        throw new NotImplementedException();
}
