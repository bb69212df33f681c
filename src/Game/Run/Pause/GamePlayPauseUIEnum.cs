/*
 * Identifies a pause button in OnButtonClick, on which the pause panel's controller switches.
 */
namespace Kelvaroshin.Game.Run;

public enum GamePlayPauseUIEnum
{
    Home = 0,
    Sound = 1,
    Music = 2,
    Resume = 3,
}
