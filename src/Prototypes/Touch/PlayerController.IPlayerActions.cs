namespace Kelvaroshin.Prototypes.Touch;

public sealed partial class PlayerController
{
    /// <summary>Hears the actions of "Player", in each of their phases.</summary>
    public interface IPlayerActions
    {
        void OnMovement(ActionNotice context);

        void OnTouchInput(ActionNotice context);

        void OnTouchPress(ActionNotice context);

        void OnTouchPosition(ActionNotice context);
    }
}
