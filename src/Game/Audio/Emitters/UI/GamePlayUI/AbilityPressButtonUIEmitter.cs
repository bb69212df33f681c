/*
 * Plays on the static NewAbilityUIElement.OnAbilitySelectedSound, so one emitter can serve several
 * cards without holding a reference to them.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The press of a selectable ability card.</summary>
public class AbilityPressButtonUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => NewAbilityUIElement.OnAbilitySelectedSound += h,
            h => NewAbilityUIElement.OnAbilitySelectedSound -= h,
            PlayEmitter
        );
}
