using Kelvaroshin.Prototypes.Hero;

namespace Kelvaroshin.Prototypes.States;

/// <summary>
/// A reduced twin of the character state machine: it enters its first state on creation and on every enable and
/// disable, asks every state once a frame, default or not, and grants a requested switch whenever the current state
/// may be left.
/// </summary>
public class UnitStateController : Component, ICharacterStateController
{
    public List<ICharacterState<ICharacterStateController>> characterStates = [];
    public ICharacterState<ICharacterStateController>? m_CurrentState;
    public ICharacterState<ICharacterStateController>? m_LastState;
    public CharacterInGameInputs playerCharacterInputs;
    public Vector3 _moveInputVector;
    public Vector3 _lookInputVector;

    // The first version of this machine left its getters unwritten; these find the parts on its own object, so that
    // a state written for the character machine can run here too.
    public virtual ICharacterState<ICharacterStateController>? GetCurrentState() => m_CurrentState;

    public virtual CharacterCoreController? GetCharacterBaseScript() => Owner.Find<CharacterCoreController>();

    public virtual void Switch(ICharacterState<ICharacterStateController> state) =>
        StateSwitch.To<ICharacterState<ICharacterStateController>, ICharacterStateController>(
            ref m_CurrentState,
            ref m_LastState,
            state,
            this
        );

    /// <summary>Granted only if the current state may be left; the states' fixed switches are not looked at.</summary>
    public virtual void RequestSwitch(ICharacterState<ICharacterStateController> state)
    {
        if (m_CurrentState?.CheckIfCanExit() ?? true)
            Switch(state);
    }

    public Motor? GetCharacterMotor() => Owner.Find<Motor>();

    public CharacterControlHandler? GetCharacterControlHandler() => Owner.Find<CharacterControlHandler>();

    public WeaponsEquipHandler? GetWeaponsEquipHandler() => Owner.Find<WeaponsEquipHandler>();

    public CharacterActionsController? GetCharacterActionsController() => Owner.Find<CharacterActionsController>();

    protected override void OnCreated()
    {
        characterStates = Owner.FindAllInTree<ICharacterState<ICharacterStateController>>();
        foreach (var state in characterStates)
            state.SetUp(this);
        EnterFirst();
    }

    protected override void OnEnabled() => EnterFirst();

    protected override void OnDisabled() => EnterFirst();

    protected override void OnFrame()
    {
        foreach (var state in characterStates)
            if (state.CheckIfCanEnter())
                state.OnValidCondition();
        m_CurrentState?.OnStateUpdate();
    }

    void EnterFirst()
    {
        if (characterStates.Count > 0)
            Switch(characterStates[0]);
    }
}
