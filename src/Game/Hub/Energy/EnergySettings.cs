namespace Kelvaroshin.Game.Hub;

/// <summary>An older grouping of the energy values, kept in the settings asset; the game reads the asset's own.</summary>
public sealed class EnergySettings
{
    public int energyMaxValue = 20;
    public int energyGenerateValue = 1;
    public int energyGateCost = 2;
    public int energyFreeMainHall = 2;
    public int energyGenerateDuration = 1;
    public TimeType timeType = TimeType.Hours;

    public enum TimeType
    {
        Hours = 0,
        Minutes = 1,
        Seconds = 2,
    }

    public int GetEnergyGenerateDuration() =>
        GameSettingsData.InSeconds(energyGenerateDuration, (GameSettingsData.TimeType)timeType);
}
