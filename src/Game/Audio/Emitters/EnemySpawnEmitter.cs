namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>An enemy rising out of the sand.</summary>
public class EnemySpawnEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => BasicEnemyCore.OnEnemyStartSpawning += h, h => BasicEnemyCore.OnEnemyStartSpawning -= h, PlayEmitter);
}
