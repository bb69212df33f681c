/*
 * Plays on the static NewAbilityUIElement.OnMovingSoundElement; the add and remove lambdas must
 * stay a pair on that one event.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The level-up cards sliding in.</summary>
public class ElementPopUpUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => NewAbilityUIElement.OnMovingSoundElement += h,
            h => NewAbilityUIElement.OnMovingSoundElement -= h,
            PlayEmitter
        );
}
