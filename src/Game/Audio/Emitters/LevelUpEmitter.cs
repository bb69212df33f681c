/*
 * Plays on OnLevelUpWithoutValue, an event without arguments, so PlayEmitter can be its handler
 * directly and the level reached stays unknown.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>Each step of the run's level.</summary>
public class LevelUpEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => LevelSystemInRooms.OnLevelUpWithoutValue += h,
            h => LevelSystemInRooms.OnLevelUpWithoutValue -= h,
            PlayEmitter
        );
}
