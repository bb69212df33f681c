using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The simulated ad that stands in for a rewarded one, counting down and once watched.</summary>
    void ShootHallAd()
    {
        AdsController.Instance.ShowAd(MainHallEnergyPanel.RewardedPlacement, null);
        game.StepSeconds(1.5f);
        Shoot("hall-simulated-ad");
        game.StepSeconds(4);
        Shoot("hall-simulated-ad-watched");
        ((LocalAdsSdk)PlatformServices.Current.Ads).Showing?.Close();
        game.StepSeconds(0.2f);
    }
}
