namespace Kelvaroshin.Game.Characters;

public class IdleState : CharacterStateBase<ICharacterStateController>
{
    public override void OnStateUpdate() => throw new NotImplementedException();
}
