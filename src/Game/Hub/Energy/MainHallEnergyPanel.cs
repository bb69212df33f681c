using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The panel shown when the gate cannot be paid: a free gift once per opening, or more energy for a rewarded ad.
/// </summary>
public class MainHallEnergyPanel : PanelBase
{
    /// <summary>The rewarded ad that pays energy.</summary>
    public const string RewardedPlacement = "io.quelfin.energy.rewarded";

    public static event Action? OnCloseAction;

    public bool gavenOnce;

    public override void OnOpen() => gavenOnce = false;

    public override void OnClose() => OnCloseAction?.Invoke();

    public void GiveEnergy()
    {
        if (gavenOnce)
            return;
        gavenOnce = true;
        GameplayEnergySystem.Instance.AddEnergy(GameSettingsData.Instance.energyFreeMainHall);
        Close();
    }

    public void Energy() => AdsController.Instance.ShowAd(RewardedPlacement, HandleSuccsussfullAdsWatch);

    /// <summary>The panel closes whatever the ad's end; only a watched ad pays.</summary>
    public void HandleSuccsussfullAdsWatch(bool value)
    {
        UIManager.Instance.CloseCurrentPanel();
        if (value)
            GameplayEnergySystem.Instance.AddEnergy(GameSettingsData.Instance.energyFreeMainHall);
    }
}
