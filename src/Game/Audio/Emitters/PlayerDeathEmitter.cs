using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The hero's death by the older health; the hero's own death sound is its core's, and this event is never raised.</summary>
public class PlayerDeathEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => PlayerHealth.OnPlayerDeath += h, h => PlayerHealth.OnPlayerDeath -= h, PlayEmitter);
}
