/*
 * Plays when BlackSmithPanel raises its static OnSetup, so the sound follows the panel's setup
 * event.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The forge's panel opening.</summary>
public class ForgeOpenSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => BlackSmithPanel.OnSetup += h, h => BlackSmithPanel.OnSetup -= h, PlayEmitter);
}
