using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Purchases;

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

    /// <summary>The energy panel as the gate opens it when the energy is short, in each window's shape.</summary>
    void ShootHallEnergy()
    {
        var energy = GameplayEnergySystem.Instance;
        var held = energy.currentEnergy;
        energy.ConsumeEnergy(held - 1);
        energy.ConsumeGateEnergy();
        game.StepSeconds(0.7f);
        Shoot("hall-energy");
        ShootShapes("hall-energy");
        UIManager.Instance.CloseCurrentPanel();
        energy.AddEnergy(held - 1);
        game.StepSeconds(0.3f);
    }

    /// <summary>The simulated store's question in place of a payment, before it is answered.</summary>
    void ShootHallPurchase()
    {
        InGameStoreSystem.Instance.PurchasePruduct(StoreProductEnum.KelvaroshinPack1.ToFriendlyString());
        game.StepSeconds(0.5f);
        Shoot("hall-simulated-purchase");
        Shoot("hall-simulated-purchase-narrowest", Narrowest);
        ((LocalPurchaseService)PlatformServices.Current.Purchases).Pending?.Cancel();
        game.StepSeconds(0.2f);
    }
}
