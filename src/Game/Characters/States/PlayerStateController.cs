namespace Kelvaroshin.Game.Characters;

public class PlayerStateController : CharacterStateController
{
    public PlayerInputController PlayerInputController = null!;
}
