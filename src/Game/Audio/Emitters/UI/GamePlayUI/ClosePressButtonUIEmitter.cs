namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>A press that closes: the home confirmation's no, or a hall panel's close.</summary>
public class ClosePressButtonUIEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => ReturnToHomePanel.OnClickClose += h, h => ReturnToHomePanel.OnClickClose -= h, PlayEmitter);
        On(h => UIManager.OnCloseButton += h, h => UIManager.OnCloseButton -= h, PlayEmitter);
    }
}
