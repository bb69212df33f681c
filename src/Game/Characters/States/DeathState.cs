namespace Kelvaroshin.Game.Characters;

/// <summary>The hero has fallen; it may be left at any time.</summary>
public class DeathState : CharacterStateBase<ICharacterStateController>
{
    public override void OnStateUpdate() { }

    public override void OnValidCondition() => m_CharacterController?.RequestSwitch(this);

    public override bool CheckIfCanExit() => true;
}
