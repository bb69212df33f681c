namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The tile that the draw stops on.</summary>
public class TalentSelectionSoundUIEmitter : RestartingSoundEmitter
{
    protected override void Hear() =>
        On(h => TalentPanel.OnSelectTalent += h, h => TalentPanel.OnSelectTalent -= h, PlayEmitter);
}
