using Kelvaroshin.Prototypes.Hero;

namespace Kelvaroshin.Prototypes.States;

/// <summary>
/// A machine for a character's actions beside its movement states. Each frame every state whose enter conditions
/// hold is asked to take over, in hierarchy order, so the last of them that asks ends up current.
/// </summary>
public class ActionStateController : Component, IActionStateController
{
    public Motor? m_CharacterMotor;
    public CharacterStatsHandler? characterStatsHandler;
    public CharacterStateController? characterStateController;
    public WeaponBaseScript? currentWeapon;
    public List<IActionState<IActionStateController>> characterStates = [];
    public IActionState<IActionStateController>? m_CurruntState;
    public IActionState<IActionStateController>? m_LastState;
    public bool attackWhileMoving;

    public virtual void Switch(IActionState<IActionStateController> state) =>
        StateSwitch.To<IActionState<IActionStateController>, IActionStateController>(
            ref m_CurruntState,
            ref m_LastState,
            state,
            this
        );

    /// <summary>Granted only if the current state may be left.</summary>
    public virtual void RequistSwitch(IActionState<IActionStateController> state)
    {
        if (m_CurruntState?.CheckIfCanExit() ?? true)
            Switch(state);
    }

    public virtual IActionState<IActionStateController>? GetCurrentState() => m_CurruntState;

    public virtual CharacterStateController? GetCharacterStateController() => characterStateController;

    public virtual WeaponBaseScript? GetCurrentWeapon() => currentWeapon;

    public Motor? GetCharacterMotor() => m_CharacterMotor;

    public CharacterStatsHandler? GetCharacterStatsHandler() => characterStatsHandler;

    protected override void OnCreated()
    {
        characterStates = Owner.FindAllInTree<IActionState<IActionStateController>>();
        m_CharacterMotor = Owner.Find<Motor>();
        characterStatsHandler = Owner.Find<CharacterStatsHandler>();
        characterStateController = Owner.Find<CharacterStateController>();
        foreach (var state in characterStates)
            state.SetUp(this);
        if (characterStates.Count > 0)
            Switch(characterStates[0]);
    }

    protected override void OnFrame()
    {
        foreach (var state in characterStates)
            if (state.CheckIfCanEnter())
                state.OnValedCondition();
        m_CurruntState?.OnStateUpdate();
    }
}
