namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>A press of a pause-panel button, or the home confirmation's yes.</summary>
public class EnterPressButtonUIEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(
            h => GamePlayUIButtonBase.OnUIButtonPressed += h,
            h => GamePlayUIButtonBase.OnUIButtonPressed -= h,
            PlayEmitter
        );
        On(h => ReturnToHomePanel.OnClickConfirm += h, h => ReturnToHomePanel.OnClickConfirm -= h, PlayEmitter);
    }
}
