/*
 * Ads are kept in stock by a loop of events: start-up subscribes to the ad service and asks for
 * the first ads, each ad that ends or fails asks for the next, and a per-frame check asks again
 * when none is ready or on its way. A show request stores its callback in a static slot, then
 * either hands over to the service, whose later event settles the slot, or settles it at once with
 * false. Because the state is static, callers need no instance to show an ad, but the service must
 * be started through the instance first.
 */
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// The layer over the ad service: keeps one interstitial and one rewarded ad loaded, applies the limits on how
/// often interstitials show, pauses the game while an ad is on screen, and answers one pending request per kind.
/// </summary>
public sealed class MediationAdsManager : SceneSingleton<MediationAdsManager>
{
    const string AdsPlayedKey = "AdsPlayed";

    /// <summary>The one device registered for test ads while testing.</summary>
    const string TestDevice = "6f1c2b7e-3d4a-4e8b-9a51-0c7d2e9f4b63";

    public static event Action? OnInintFinish;

    /// <summary>The pending interstitial's answer; true once the ad has ended, also when it could not show.</summary>
    public static event Action<bool> InterstitialClosed = NoOp;

    /// <summary>The pending rewarded ad's answer; true only when the reward was earned.</summary>
    public static event Action<bool> RewardedClosed = NoOp;

    /// <summary>
    /// Unscaled clock time of the last interstitial handed to the service; it starts at 0, so the
    /// interval also applies before the first one.
    /// </summary>
    public static float LAST_INTERSTITIAL_TIME;
    /// <summary>
    /// Requests that the limits held back since the last interstitial was shown; a request that
    /// failed only for want of a loaded ad is not counted.
    /// </summary>
    public static int INTERSTITIAL_CALLS;
    /// <summary>
    /// True from a load request until the next event of that kind, whatever the event; it stops the
    /// frame check from asking again on each frame.
    /// </summary>
    public static bool LOADING_INTERSTITIAL_AD;
    public static bool LOADING_REWARDED_AD;

    public AdsSdkConfiguration? m_Config;

    /// <summary>
    /// Static state can outlive the scene, so it is reset at shutdown and no old callback stays
    /// pending. The stored request count is not touched.
    /// </summary>
    static MediationAdsManager() =>
        StaticSlots.AtShutdown(() =>
        {
            InterstitialClosed = RewardedClosed = NoOp;
            LAST_INTERSTITIAL_TIME = INTERSTITIAL_CALLS = 0;
            LOADING_INTERSTITIAL_AD = LOADING_REWARDED_AD = false;
        });

    static IAdsSdk Sdk => PlatformServices.Current.Ads;

    static AdsUnitsHolder Units => AdsUnitsHolder.Instance;

    /// <summary>Interstitial requests ever handed to <see cref="ShowInterstitial"/> on this device.</summary>
    public static int adsPlayed
    {
        get => Preferences.GetInt(AdsPlayedKey) ?? 0;
        set => Preferences.SetInt(AdsPlayedKey, value);
    }

    public static int AD_FREQUENCY_SECONDS => Units.AD_FREQUENCY_SECONDS;
    public static int CALLS_DECLINED_TO_SHOW_INTERSTITIAL => Units.CALLS_DECLINED_TO_SHOW_INTERSTITIAL;
    public static int LIMIT_REWARDED_PER_SESSION => Units.LIMIT_REWARDED_PER_SESSION;
    public static int INTERSTITIAL_SKIPS => Units.INTERSTITIAL_SKIPS;
    public static bool testPhase => Units.testingMode;
    public static string key => Units.key;
    public static string banner => Units.BannerID;
    public static string interstitial => Units.InterstitialID;
    public static string rewarded => Units.RewardedID;

    /// <summary>Whether the ad service has started, not whether this manager exists.</summary>
    public static new bool IsInitialized => Sdk.IsInitialized;

    /// <summary>
    /// The start is asynchronous: loading and event handling begin only in the callback. The owner
    /// is kept across scenes so that the frame check goes on after a scene change.
    /// </summary>
    public void Initialize()
    {
        if (testPhase)
            Sdk.SetTestDevices([TestDevice]);
        Sdk.SetSdkKey(key);
        Sdk.Initialize(Initialized);
        Sdk.SetVerboseLogging(true);
        Stage.KeepAcrossScenes(Owner);
    }

    /// <summary>
    /// With an interval of 60 s, a decline limit of 3 and the last ad at 100 s, requests before 160
    /// s are refused and counted; after three refusals the next passes whatever the time. Refusals
    /// by the lifetime skip count towards those three as well.
    /// </summary>
    public static bool CanShowInterstitial()
    {
        if (adsPlayed < INTERSTITIAL_SKIPS)
            return false;
        if (INTERSTITIAL_CALLS < CALLS_DECLINED_TO_SHOW_INTERSTITIAL)
            return Time.UnscaledNow >= LAST_INTERSTITIAL_TIME + (float)AD_FREQUENCY_SECONDS;
        return true;
    }

    public static bool CanShowRewarded() => IsRewardedLoaded() && LIMIT_REWARDED_PER_SESSION != 0;

    public static void ShowInterstitial(Action<bool>? callback, string placementName, bool forceShow, bool FromEnergy)
    {
        // Both are read before the counter goes up, so the current request is not part of its own
        // skip test: with 2 skips, the third request is the first to get past it.
        var (canShow, loaded) = (CanShowInterstitial(), IsInterstitialLoaded());
        adsPlayed++;
        // Assigned, not added, so only the latest request is answered. It must be set before the
        // show call, whose events settle it.
        InterstitialClosed = callback ?? NoOp;
        // Forcing gets past the limits but still needs a loaded ad.
        if (loaded && (forceShow || canShow))
        {
            Sdk.ShowInterstitial(interstitial, placementName);
            Log.Info("Showing Ad At " + placementName);
            LAST_INTERSTITIAL_TIME = (float)Time.UnscaledNow;
            INTERSTITIAL_CALLS = 0;
            return;
        }
        if (!canShow)
            INTERSTITIAL_CALLS++;
        LoadInterstitial();
        Answer(ref InterstitialClosed, false);
    }

    public static void ShowRewarded(Action<bool>? callback, string placementName)
    {
        var canShow = CanShowRewarded();
        RewardedClosed = callback ?? NoOp;
        if (canShow && rewarded != "")
        {
            Sdk.ShowRewarded(rewarded, placementName);
            Log.Info("Showing Ad At " + placementName);
            return;
        }
        // When the ad may show but the unit id is empty, there is nothing to load and the request
        // is just answered with false.
        if (!canShow)
            LoadRewarded();
        Answer(ref RewardedClosed, false);
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (banner == "")
            return;
        Sdk.SetBannerPosition(banner, position);
        Sdk.ShowBanner(banner);
    }

    public static void HideBanner() => Sdk.HideBanner(banner);

    public static bool IsInterstitialLoaded() => Sdk.IsInterstitialReady(interstitial);

    public static bool IsRewardedLoaded() => Sdk.IsRewardedReady(rewarded);

    public static void LoadInterstitial()
    {
        if (interstitial == "")
            return;
        Sdk.LoadInterstitial(interstitial);
        LOADING_INTERSTITIAL_AD = true;
    }

    public static void LoadRewarded()
    {
        if (rewarded == "")
            return;
        Sdk.LoadRewarded(rewarded);
        LOADING_REWARDED_AD = true;
    }

    /// <summary>Makes the banner at the bottom, on a clear background.</summary>
    public static void InitializeBannerAds() =>
        Sdk.CreateBanner(banner, BannerPosition.BottomCenter, new Color(1, 1, 1, 0));

    /// <summary>
    /// Start-up happens once, so a late caller is called immediately with the kept configuration,
    /// and an early one waits in the event.
    /// </summary>
    public static void RegisterOnInitialized(Action<AdsSdkConfiguration> action)
    {
        if (Instance.m_Config is { } config)
            action(config);
        else
            initialized += action;
    }

    public static void UnregisterOnInitialized(Action<AdsSdkConfiguration> action) => initialized -= action;

    public void SendAdEvent(double first, double second) { }

    public void SendAnalyticsImpressionData(AdsSdkConfiguration info) { }

    public void SendAnalyticsClickData(AdsSdkConfiguration info) { }

    public void HandleLowTeir() { }

    static event Action<AdsSdkConfiguration>? initialized;

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        if (!IsInterstitialLoaded() && !LOADING_INTERSTITIAL_AD)
            LoadInterstitial();
        if (!IsRewardedLoaded() && !LOADING_REWARDED_AD)
            LoadRewarded();
    }

    void Initialized(AdsSdkConfiguration config)
    {
        m_Config = config;
        if (testPhase)
            Sdk.ShowMediationDebugger();
        // Each handler is attached before its first load, so that the load's outcome is heard and
        // clears the loading flag.
        Sdk.Interstitial.OnEvent += HeardInterstitial;
        LoadInterstitial();
        Sdk.Rewarded.OnEvent += HeardRewarded;
        LoadRewarded();

        // Made once here, hidden, so that showing it later only moves and shows it.
        if (banner != "")
            InitializeBannerAds();
        initialized?.Invoke(config);
        OnInintFinish?.Invoke();
    }

    static void HeardInterstitial(AdEvent happened)
    {
        LOADING_INTERSTITIAL_AD = false;
        switch (happened)
        {
            case AdEvent.LoadFailed or AdEvent.DisplayFailed:
                TriggerInterstitial();
                break;
            case AdEvent.Displayed:
                Time.Scale = 0;
                break;
            case AdEvent.Hidden:
                // The answer runs while the game is still paused; the scale is set to 1
                // afterwards, over any value the callback gave it.
                TriggerInterstitial();
                Time.Scale = 1;
                break;
        }
    }

    static void HeardRewarded(AdEvent happened)
    {
        LOADING_REWARDED_AD = false;
        switch (happened)
        {
            case AdEvent.LoadFailed or AdEvent.DisplayFailed:
                TriggerRewarded(false);
                break;
            case AdEvent.Displayed:
                Time.Scale = 0;
                break;
            case AdEvent.Hidden:
                TriggerRewarded(false);
                Time.Scale = 1;
                break;
            case AdEvent.RewardReceived:
                // The first event settles the request: when the reward comes before the ad is
                // hidden, the caller gets true and the later false reaches only the empty
                // callback.
                TriggerRewarded(true);
                break;
        }
    }

    static void TriggerInterstitial()
    {
        // The next load is requested before the caller is answered, so the loading flag is already
        // set when the callback runs.
        LoadInterstitial();
        Answer(ref InterstitialClosed, true);
    }

    static void TriggerRewarded(bool result)
    {
        LoadRewarded();
        Answer(ref RewardedClosed, result);
    }

    /// <summary>Calls the pending answer once: it is cleared before it runs, so a new request made in it stays.</summary>
    static void Answer(ref Action<bool> pending, bool result)
    {
        var call = pending;
        pending = NoOp;
        call(result);
    }

    static void NoOp(bool result) { }
}
