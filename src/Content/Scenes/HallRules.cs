using Kelvaroshin.Content.Screens;
using Kelvaroshin.Game.Forge;
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The hall's rules that have no screen of their own: energy and its clock, ads, the forge's merge and
/// the talents' pictures.</summary>
static class HallRules
{
    /// <summary>Between two timed interstitials, in seconds of play in the hall.</summary>
    const float InterstitialEvery = 240;

    public static SceneObject Build()
    {
        var rules = new SceneObject("Hall rules");

        // Each singleton on its own object: a second one destroys its object, and should take nothing else along.
        rules.AddChild("Energy").Add<GameplayEnergySystem>();
        rules.AddChild("Energy clock").Add<EnergyTimeSystem>();
        rules.AddChild("Ads").Add(new AdsController { adsGamePlacments = Placements() });
        rules.AddChild("Banner").Add<BannerAdsController>();
        rules.AddChild("Inventory").Add<PlayerInventoryHandler>();
        rules
            .AddChild("Talent pictures")
            .Add(
                new GameContentResourcesManager
                {
                    TalentsIcons = Enum.GetValues<TalentType>()
                        .ToDictionary(type => type, type => Assets.Sprite($"Talents/{type}")),
                }
            );

        // A merge takes the main item and two copies of it.
        rules.AddChild("Forge").Add(new MergeSystemHandler { numberOfRequirmentResources = 2 });
        rules.AddChild(SimulatedAdScreen.Build());
        return rules;
    }

    static List<AdsGamePlacment> Placements() =>
        [
            new() { adType = AdType.Rewarded, ID = MainHallEnergyPanel.RewardedPlacement },
            new() { adType = AdType.Rewarded, ID = StoreProductEnum.CashRewarded.ToFriendlyString() },
            new() { adType = AdType.Rewarded, ID = StoreProductEnum.GemAds.ToFriendlyString() },
            new() { adType = AdType.Rewarded, ID = StoreProductEnum.ChestNormalAds.ToFriendlyString() },
            new() { adType = AdType.Banner, ID = BannerAdsController.BannerPlacement },
            new()
            {
                adType = AdType.Interstitial,
                ID = "io.quelfin.hall.interstitial",
                IsTimer = true,
                timeToInvock = InterstitialEvery,
            },
        ];
}
