namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The state machine shared by the hero and every enemy. Which state may take over is said by the states' own
/// condition lists; the machine only asks them, once a frame, in the order of the hierarchy.
/// </summary>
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

    /// <summary>Enters each default state in turn, so the last of them stays current.</summary>
    public virtual void GetDefaultState()
    {
        foreach (var state in characterStates)
            if (state._DefaultState)
                Switch(state);
    }

    /// <summary>One frame's choice of the current state.</summary>
    public virtual void CheckIfCanSwitch()
    {
        lastStateChecker = m_CurrentState;
        foreach (var state in characterStates)
            if (!state.CheckIfDefault() && state.CheckIfCanEnter())
                state.OnValidCondition();
        if (m_CurrentState != lastStateChecker)
            return;

        // The defaults are a fallback, asked only when nothing else took over.
        foreach (var state in characterStates)
            if (state.CheckIfCanEnter())
                state.OnValidCondition();
    }

    /// <summary>Makes a state current at once, whatever the current one's exit conditions say.</summary>
    public virtual void Switch(ICharacterState<ICharacterStateController> state) =>
        StateSwitch.To<ICharacterState<ICharacterStateController>, ICharacterStateController>(
            ref m_CurrentState,
            ref m_LastState,
            state,
            this
        );

    /// <summary>Granted only if the current state may be left; a fixed switch then goes to its next state.</summary>
    public virtual void RequestSwitch(ICharacterState<ICharacterStateController> state)
    {
        if (m_CurrentState is not { } current)
        {
            Switch(state);
            return;
        }
        if (!current.CheckIfCanExit())
            return;
        if (!current.CheckIfFixedSwitch())
            Switch(state);
        else if (current._nextState is { } next)
            Switch(next);
    }

    protected override void OnCreated()
    {
        characterStates = Owner.FindAllInTree<ICharacterState<ICharacterStateController>>();
        characterBaseScript = Owner.Find<CharacterCoreController>();
        firstSetup = false;
    }

    protected override void OnEnabled()
    {
        if (firstSetup)
            SetUpStates();
    }

    protected override void OnFirstFrame()
    {
        SetUpStates();
        firstSetup = true;
    }

    protected override void OnDisabled()
    {
        if (characterStates.Count > 0)
            Switch(characterStates[0]);
    }

    protected override void OnFrame()
    {
        CheckIfCanSwitch();
        m_CurrentState?.OnStateUpdate();
    }

    void SetUpStates()
    {
        foreach (var state in characterStates)
            state.SetUp(this);
        GetDefaultState();
    }
}
