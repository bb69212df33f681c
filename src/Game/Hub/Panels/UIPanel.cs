namespace Kelvaroshin.Game.Hub;

/// <summary>The full-screen panels; each value is also the class name of its panel.</summary>
public enum UIPanel
{
    MainHallEnergyPanel = 0,
    PausePanel = 1,
    BlackSmithPanel = 2,
    IAPPanel = 3,
    InventoryPanel = 4,
    SettingsPanel = 5,
    TalentPanel = 6,
}
