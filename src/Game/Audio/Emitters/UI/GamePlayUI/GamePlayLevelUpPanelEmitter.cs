/*
 * Plays on the static AbilityPanelHandle.OnStartOpen, an event separate from the one for choosing
 * an ability.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The level-up panel opening.</summary>
public class GamePlayLevelUpPanelEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => AbilityPanelHandle.OnStartOpen += h, h => AbilityPanelHandle.OnStartOpen -= h, PlayEmitter);
}
