using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>
/// The death of one kind of enemy, by the older health. The enemies die by their cores, which sound their own deaths,
/// so this event is never raised.
/// </summary>
public class EnemyDeathEmitter : EventSoundEmitter
{
    public EnemyType enemyType;

    public void HandleDeathSound(EnemyType type)
    {
        if (type == enemyType)
            PlayEmitter();
    }

    protected override void Hear() =>
        On<EnemyType>(h => Health.OnDeathEventG += h, h => Health.OnDeathEventG -= h, HandleDeathSound);
}
