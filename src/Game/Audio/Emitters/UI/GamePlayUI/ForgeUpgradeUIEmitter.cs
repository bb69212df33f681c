/*
 * Plays on each raising of MergeCompleteUIPanelHandler.OnSoundForge; the handler gets no strike
 * number, so it treats the strikes alike.
 */
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The forge's first and second strikes.</summary>
public class ForgeUpgradeUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => MergeCompleteUIPanelHandler.OnSoundForge += h,
            h => MergeCompleteUIPanelHandler.OnSoundForge -= h,
            PlayEmitter
        );
}
