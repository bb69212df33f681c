/*
 * Plays on MergeCompleteUIPanelHandler.OnSoundDone, an event apart from the OnSoundForge of the
 * earlier strikes, so the last can sound different.
 */
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The forge's third and last strike.</summary>
public class ForgeDoneSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => MergeCompleteUIPanelHandler.OnSoundDone += h,
            h => MergeCompleteUIPanelHandler.OnSoundDone -= h,
            PlayEmitter
        );
}
