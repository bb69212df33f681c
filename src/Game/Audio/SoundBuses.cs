/*
 * Selects the mixer buses that SoundManager mutes or unmutes; All reaches its whole list.
 */
namespace Kelvaroshin.Game.Audio;

public enum SoundBuses
{
    Music = 0,
    SoundEffects = 1,
    All = 2,
}
