/*
 * Plays when the static CoinsDrops.OnCoinsCollected is raised; On gets the lambda that detaches it
 * too.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A coin's arrival.</summary>
public class CoinCollectEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => CoinsDrops.OnCoinsCollected += h, h => CoinsDrops.OnCoinsCollected -= h, PlayEmitter);
}
