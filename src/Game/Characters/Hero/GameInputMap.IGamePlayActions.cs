namespace Kelvaroshin.Game.Characters;

public sealed partial class GameInputMap
{
    /// <summary>Hears the actions of "GamePlay", in each of their phases.</summary>
    public interface IGamePlayActions
    {
        void OnMovement(ActionNotice context);

        void OnJump(ActionNotice context);
    }
}
