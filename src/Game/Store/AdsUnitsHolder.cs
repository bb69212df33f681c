namespace Kelvaroshin.Game.Store;

/// <summary>The ad service's key, the ad unit of each kind, and the limits on how often ads show.</summary>
public sealed class AdsUnitsHolder : DataAssetSingleton<AdsUnitsHolder>
{
    public bool testingMode;
    public string key = "";
    public PlatformSpecificString bannerID = new();
    public PlatformSpecificString interstitialID = new();
    public PlatformSpecificString rewardedID = new();
    public int AD_FREQUENCY_SECONDS;
    public int CALLS_DECLINED_TO_SHOW_INTERSTITIAL;

    /// <summary>0 blocks every rewarded ad; any other value allows them.</summary>
    public int LIMIT_REWARDED_PER_SESSION;

    /// <summary>Interstitial requests, over the game's life on the device, declined before the first may show.</summary>
    public int INTERSTITIAL_SKIPS;

    public string KeyID => key;
    public string BannerID => bannerID.Value;
    public string InterstitialID => interstitialID.Value;
    public string RewardedID => rewardedID.Value;
}
