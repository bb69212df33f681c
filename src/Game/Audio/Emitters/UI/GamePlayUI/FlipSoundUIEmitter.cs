namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The half turn of a flipping card; a quick second flip fades out the first.</summary>
public class FlipSoundUIEmitter : RestartingSoundEmitter
{
    protected override void Hear() =>
        On(h => NewAbilityUIElement.OnFlipSound += h, h => NewAbilityUIElement.OnFlipSound -= h, PlayEmitter);
}
