namespace Kelvaroshin.Services.Ads;

/// <summary>
/// The ad-mediation service: one interstitial, one rewarded and one banner unit, each known by its unit id. Every
/// answer comes on a later frame, through <see cref="Interstitial"/> and <see cref="Rewarded"/>.
/// </summary>
public interface IAdsSdk
{
    bool IsInitialized { get; }

    void SetTestDevices(IReadOnlyList<string> advertisingIds);

    void SetSdkKey(string key);

    void SetVerboseLogging(bool on);

    /// <param name="initialized">Called once, on a later frame, with the service's configuration.</param>
    void Initialize(Action<AdsSdkConfiguration> initialized);

    void ShowMediationDebugger();

    AdUnitCallbacks Interstitial { get; }

    AdUnitCallbacks Rewarded { get; }

    bool IsInterstitialReady(string unitId);

    bool IsRewardedReady(string unitId);

    void LoadInterstitial(string unitId);

    void LoadRewarded(string unitId);

    void ShowInterstitial(string unitId, string placement);

    void ShowRewarded(string unitId, string placement);

    void CreateBanner(string unitId, BannerPosition position, Color background);

    void SetBannerPosition(string unitId, BannerPosition position);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
