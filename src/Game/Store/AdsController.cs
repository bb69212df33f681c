/*
 * Requests for ads come in through ShowAd, which looks the placement up by id and passes it on by
 * its kind to the banner, rewarded or interstitial method. OnCreated builds the lookups from
 * adsGamePlacments, so it has to run before any request. OnFrame advances the timed interstitials
 * and sends them through ShowAd too, since the no-ads check is made there and not in the methods
 * that show an ad. Those methods also stop early when the mediation layer is not initialized.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Services.Ads;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// The game's side of ads: knows the placements by id, sends each request the way its kind needs, fires the timed
/// interstitials, and keeps interstitials and the banner away while the no-ads item is owned.
/// </summary>
public sealed class AdsController : SceneSingleton<AdsController>
{
    public const string NoAdsItem = "io.quelfin.noads";

    /// <summary>
    /// The source of both collections below, read once in OnCreated; a placement added later is not
    /// picked up by them.
    /// </summary>
    public List<AdsGamePlacment> adsGamePlacments = [];
    public Dictionary<string, AdsGamePlacment> adPlacements = [];
    public List<AdsGamePlacment> interstialAdsPlacments = [];

    /// <summary>
    /// Looked up in the inventory at each read, so a newly owned item counts from the next request
    /// on.
    /// </summary>
    public bool NoAds => PlayerInventoryData.Data.InventoryData.Exists(group => group.itemID == NoAdsItem);

    /// <summary>Answers the callback at most once; an interstitial while the no-ads item is owned is never answered.</summary>
    public void ShowAd(string placementId, Action<bool>? callback)
    {
        if (!adPlacements.TryGetValue(placementId, out var placement))
        {
            Log.Error("Ad placement '" + placementId + "' not found!");
            callback?.Invoke(false);
            return;
        }
        switch (placement.adType)
        {
            case AdType.Banner:
                if (NoAds)
                    HideBanner();
                else
                    ShowBannerAd(placementId);
                // A banner has no outcome to wait for, so the answer is true at once, also when
                // the no-ads item keeps it hidden.
                callback?.Invoke(true);
                break;
            case AdType.Rewarded:
                ShowRewardedAd(placementId, callback);
                break;
            case AdType.Interstitial when !NoAds:
                ShowInterstitialAd(placementId, callback);
                break;
        }
    }

    public void ShowInterstitialAd(string placementId, Action<bool>? callback)
    {
        if (!NotInitialized(callback))
            MediationAdsManager.ShowInterstitial(
                success =>
                {
                    Log.Info($"Interstitial ad for placement '{placementId}' finished with success: {success}");
                    callback?.Invoke(success);
                },
                placementId,
                forceShow: false,
                FromEnergy: false
            );
    }

    public void ShowRewardedAd(string placementId, Action<bool>? callback)
    {
        if (NotInitialized(callback))
            return;
        // Checked before the timers are reset, so a refused request leaves the timed
        // interstitials' progress as it was.
        if (!MediationAdsManager.CanShowRewarded())
        {
            Log.Warning("Rewarded ad not ready or exceeds limit per session.");
            callback?.Invoke(false);
            return;
        }
        // Keeps a timed interstitial from following closely on a rewarded ad: with an interval of
        // 180 seconds and 170 already counted, the next one is 180 seconds of game time away
        // instead of 10.
        ResetAllTimerInterstital();
        MediationAdsManager.ShowRewarded(
            success =>
            {
                Log.Info($"Rewarded ad for placement '{placementId}' finished with success: {success}");
                callback?.Invoke(success);
            },
            placementId
        );
    }

    public void ShowBannerAd(string placementId)
    {
        if (NotInitialized(null))
            return;
        MediationAdsManager.ShowBanner(BannerPosition.BottomCenter);
        Log.Info("Banner ad displayed for placement '" + placementId + "'");
    }

    public void HideBanner()
    {
        MediationAdsManager.HideBanner();
        Log.Info("Banner ad hidden.");
    }

    public void ResetAllTimerInterstital()
    {
        foreach (var placement in interstialAdsPlacments)
            if (placement.IsTimer)
                placement.curruntTimer = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second instance stops here and leaves its lookups empty, so it has no timers to
        // advance either.
        if (Instance != this)
            return;
        // When two placements share an id, the later one in the list replaces the earlier.
        foreach (var placement in adsGamePlacments)
            adPlacements[placement.ID] = placement;
        // These are the same placement objects as in the full list, so a timer advanced here
        // changes there too.
        interstialAdsPlacments = adsGamePlacments.FindAll(placement => placement.adType == AdType.Interstitial);
    }

    // Game time, so that the timers stand still while the game is paused.
    protected override void OnFrame()
    {
        foreach (var placement in interstialAdsPlacments)
        {
            if (!placement.IsTimer)
                continue;
            placement.curruntTimer += Time.Delta;
            // The timer restarts from 0 whether or not an ad was shown, and any overshoot is
            // dropped: at 60.02 of 60 seconds the next round still counts a full 60.
            if (placement.timeToInvock <= placement.curruntTimer)
            {
                ShowAd(placement.ID, null);
                placement.curruntTimer = 0;
            }
        }
    }

    /// <summary>
    /// When this returns true the callback has already been answered with false, so the caller must
    /// return without answering it again.
    /// </summary>
    static bool NotInitialized(Action<bool>? callback)
    {
        if (MediationAdsManager.IsInitialized)
            return false;
        Log.Error("MediationAdsManager not initialized!");
        callback?.Invoke(false);
        return true;
    }
}
