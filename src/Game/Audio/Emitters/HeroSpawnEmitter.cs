/*
 * Routes two spawners' static events, one for a run and one for the hall, through one handler to
 * the same sound.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The hero's arrival, in a run or in the hall.</summary>
public class HeroSpawnEmitter : EventSoundEmitter
{
    /// <summary>
    /// Both events pass a Transform, which PlayEmitter does not take, so it is dropped here.
    /// </summary>
    public void HandlePlayerSpawn(Transform hero) => PlayEmitter();

    protected override void Hear()
    {
        On<Transform>(
            h => PlayerSpawnerHandler.OnPlayerSpawned += h,
            h => PlayerSpawnerHandler.OnPlayerSpawned -= h,
            HandlePlayerSpawn
        );
        On<Transform>(
            h => PlayerMainHallSpawnerHandler.OnPlayerSpawned += h,
            h => PlayerMainHallSpawnerHandler.OnPlayerSpawned -= h,
            HandlePlayerSpawn
        );
    }
}
