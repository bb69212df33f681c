namespace Kelvaroshin.Game.Characters;

/// <summary>The hero stands. Combat asks whether this is current: the hero blocks and aims only while idle.</summary>
public class IdleState : CharacterStateBase<ICharacterStateController>
{
    public override void OnStateUpdate() { }

    public override void OnValidCondition() => m_CharacterController?.RequestSwitch(this);
}
