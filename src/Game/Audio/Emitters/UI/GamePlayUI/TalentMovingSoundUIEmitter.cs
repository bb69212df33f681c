namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>Each tile that the fountain's draw lights on its way.</summary>
public class TalentMovingSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => TalentPanel.OnRandomSelect += h, h => TalentPanel.OnRandomSelect -= h, PlayEmitter);
}
