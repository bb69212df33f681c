namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The sound of leaving a building's doorstep or the fountain's panel, once after each arrival.</summary>
public class BuildingInteracteExistEmitter : LatchingSoundEmitter
{
    protected override void Hear()
    {
        On(h => BuildingHandler.OnStartInteraction += h, h => BuildingHandler.OnStartInteraction -= h, StopEmitter);
        On(h => BuildingHandler.OnStopingInteraction += h, h => BuildingHandler.OnStopingInteraction -= h, PlayEmitter);
        On(h => TalentPanel.OnFountainClose += h, h => TalentPanel.OnFountainClose -= h, PlayEmitter);
    }
}
