namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The water settling when the hero leaves the fountain or closes its panel, once after each arrival.</summary>
public class WaterCloseEmitter : LatchingSoundEmitter
{
    protected override void Hear()
    {
        On(h => MainHallZamzam.OnFountainOpen += h, h => MainHallZamzam.OnFountainOpen -= h, StopEmitter);
        On(h => MainHallZamzam.OnFountainClose += h, h => MainHallZamzam.OnFountainClose -= h, PlayEmitter);
        On(h => TalentPanel.OnFountainClose += h, h => TalentPanel.OnFountainClose -= h, PlayEmitter);
    }
}
