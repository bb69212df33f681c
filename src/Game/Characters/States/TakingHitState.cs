namespace Kelvaroshin.Game.Characters;

/// <summary>The hero reels from a hit; it may be left at any time.</summary>
public class TakingHitState : CharacterStateBase<ICharacterStateController>
{
    public override void OnStateUpdate() { }

    public override void OnValidCondition() => m_CharacterController?.RequestSwitch(this);

    public override bool CheckIfCanExit() => true;
}
