/*
 * Gives two panels one sound: each has its own static OnShowPanel, and both are bound to the same
 * PlayEmitter.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The death or win panel coming up.</summary>
public class EndResultPanelOpenUIEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => DeathPanelHandler.OnShowPanel += h, h => DeathPanelHandler.OnShowPanel -= h, PlayEmitter);
        On(h => WinPanelHandler.OnShowPanel += h, h => WinPanelHandler.OnShowPanel -= h, PlayEmitter);
    }
}
