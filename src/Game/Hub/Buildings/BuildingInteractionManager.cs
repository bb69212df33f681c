/*
 * Hears the static event raised when a building's hold is full and picks the action from that
 * building's type. Four types open a panel, the gate spends energy, and the free energy spot shows
 * a rewarded ad whose callback grants the energy.
 */
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Game.Hub;

/// <summary>Runs a building's action once its hold is full.</summary>
public class BuildingInteractionManager : Component
{
    /// <summary>
    /// Called from inside the building's Finish, before its startInteraction flag is cleared.
    /// </summary>
    public void HandleBuildingInteration(BuildingHandler building)
    {
        switch (building.m_BuildingType)
        {
            case BuildingType.ZamZam:
                UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
                break;
            case BuildingType.Inventory:
                UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
                break;
            case BuildingType.BlackSmith:
                UIManager.Instance.OpenPanel(UIPanel.BlackSmithPanel);
                break;
            case BuildingType.IAP:
                UIManager.Instance.OpenPanel(UIPanel.IAPPanel);
                break;
            case BuildingType.Gate:
                GameplayEnergySystem.Instance.ConsumeGateEnergy();
                break;
            case BuildingType.FreeEnergy:
                Energy();
                break;
        }
    }

    /// <summary>
    /// The energy is granted in the callback and not here, because asking for an ad does not mean
    /// it was watched.
    /// </summary>
    public void Energy() =>
        AdsController.Instance.ShowAd(MainHallEnergyPanel.RewardedPlacement, HandleSuccsussfullAdsWatch);

    public void HandleSuccsussfullAdsWatch(bool watched)
    {
        if (watched)
            GameplayEnergySystem.Instance.AddEnergy(GameSettingsData.Instance.energyFreeMainHall);
    }

    protected override void OnEnabled() => BuildingHandler.FinishedInteraction += HandleBuildingInteration;

    protected override void OnDisabled() => BuildingHandler.FinishedInteraction -= HandleBuildingInteration;
}
