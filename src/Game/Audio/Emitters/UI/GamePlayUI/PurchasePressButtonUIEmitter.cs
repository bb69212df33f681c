namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>A talent paid for at the fountain.</summary>
public class PurchasePressButtonUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => TalentPanel.OnPurchasTalent += h, h => TalentPanel.OnPurchasTalent -= h, PlayEmitter);
}
