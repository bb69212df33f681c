/*
 * Plays on the static TalentPanel.OnFountainOpen; the panel's closing has an event of its own, not
 * heard here.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The fountain's talent panel opening.</summary>
public class FountainPanelPopUpUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => TalentPanel.OnFountainOpen += h, h => TalentPanel.OnFountainOpen -= h, PlayEmitter);
}
