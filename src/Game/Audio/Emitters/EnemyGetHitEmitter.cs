/*
 * Plays on the static BasicEnemyCore.OnEnemyGetHit, which carries no word of which enemy was hit.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A hit on an enemy.</summary>
public class EnemyGetHitEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => BasicEnemyCore.OnEnemyGetHit += h, h => BasicEnemyCore.OnEnemyGetHit -= h, PlayEmitter);
}
