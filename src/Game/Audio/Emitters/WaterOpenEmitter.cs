namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The fountain's water, running while the hero holds at the fountain.</summary>
public class WaterOpenEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => MainHallZamzam.OnFountainOpen += h, h => MainHallZamzam.OnFountainOpen -= h, PlayEmitter);
        On(h => MainHallZamzam.OnFountainClose += h, h => MainHallZamzam.OnFountainClose -= h, StopEmitter);
    }
}
