namespace Kelvaroshin.Game.Hub;

/// <summary>The game's tuning values: what energy costs, how much there can be and how fast it comes back.</summary>
public sealed class GameSettingsData : SerializedDataAssetSingleton<GameSettingsData>
{
    public EnergySettings energySettings = new();
    public int energyMaxValue = 20;
    public int energyGenerateValue = 1;
    public int energyGateCost = 2;
    public int energyFreeMainHall = 2;
    public int energyGenerateDuration = 1;
    public TimeType timeType = TimeType.Hours;
    public DropItemsSettings? dropItemsSetttings;
    public int TPA = 2;

    public enum TimeType
    {
        Hours = 0,
        Minutes = 1,
        Seconds = 2,
    }

    /// <summary>The length of a regeneration period, in seconds.</summary>
    public int GetEnergyGenerateDuration() => InSeconds(energyGenerateDuration, timeType);

    internal static int InSeconds(int duration, TimeType unit) =>
        unit switch
        {
            TimeType.Hours => duration * 3600,
            TimeType.Minutes => duration * 60,
            _ => duration,
        };
}
