namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>A card turning up a new rarity; a quick second one fades out the first.</summary>
public class GutchaUIEmitter : RestartingSoundEmitter
{
    protected override void Hear() =>
        On(h => NewAbilityUIElement.OnFinishedGutcha += h, h => NewAbilityUIElement.OnFinishedGutcha -= h, PlayEmitter);
}
