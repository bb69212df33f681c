namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The wind as the clouds part over the hall.</summary>
public class CloudOpeningEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => MainHallOpeningHandler.OnOpeningClouds += h,
            h => MainHallOpeningHandler.OnOpeningClouds -= h,
            PlayEmitter
        );
}
