namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A coin's fall from an enemy; coins fall silently, as nothing raises this event.</summary>
public class CoinDropEmitter : EventSoundEmitter
{
    protected override void Hear() => On(h => CoinsDrops.OnDrop += h, h => CoinsDrops.OnDrop -= h, PlayEmitter);
}
