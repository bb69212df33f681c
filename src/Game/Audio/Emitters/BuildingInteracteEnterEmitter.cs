namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The rising sound of a hold on a building's doorstep, cut short when the hero leaves.</summary>
public class BuildingInteracteEnterEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => BuildingHandler.OnStartInteraction += h, h => BuildingHandler.OnStartInteraction -= h, PlayEmitter);
        On(h => BuildingHandler.OnStopingInteraction += h, h => BuildingHandler.OnStopingInteraction -= h, StopEmitter);
    }
}
