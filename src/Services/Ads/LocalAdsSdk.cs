/*
 * Acts as an ad service by keeping a set of loaded unit ids, a set of visible banners and at most
 * one placeholder on screen. Loading marks a unit ready; showing takes that mark away and puts up
 * a SimulatedAd, whose closing comes back through Closed. Outcomes are raised on the Interstitial
 * or Rewarded callbacks from posted work, not from inside the call that caused them.
 */
namespace Kelvaroshin.Services.Ads;

/// <summary>
/// Shows a placeholder that says it is a simulated ad, in place of any ad. Nothing is fetched and nothing leaves
/// the machine. Loads and displays can be made to fail.
/// </summary>
public sealed class LocalAdsSdk : IAdsSdk
{
    /// <summary>
    /// Interstitial and rewarded ids share this set, so the two kinds need different ids to be told
    /// apart.
    /// </summary>
    readonly HashSet<string> ready = [];
    readonly HashSet<string> banners = [];

    public bool FailsLoads { get; set; }

    public bool FailsDisplays { get; set; }

    /// <summary>How long a placeholder runs before its reward is earned.</summary>
    public float SecondsToWatch { get; init; } = 5;

    /// <summary>The placeholder on screen, if any.</summary>
    public SimulatedAd? Showing { get; private set; }

    public bool IsBannerShown(string unitId) => banners.Contains(unitId);

    public bool IsInitialized { get; private set; }

    public AdUnitCallbacks Interstitial { get; } = new();

    public AdUnitCallbacks Rewarded { get; } = new();

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) =>
        Log.Info($"Ads (local): {advertisingIds.Count} test devices");

    public void SetSdkKey(string key) => Log.Info("Ads (local): key set");

    public void SetVerboseLogging(bool on) { }

    public void Initialize(Action<AdsSdkConfiguration> initialized)
    {
        Log.Info("Ads (local): start");
        Mailbox.Post(() =>
        {
            // Set before the callback, so that code run from it already sees the service as
            // initialized.
            IsInitialized = true;
            initialized(new("local", IsTestMode: true));
        });
    }

    public void ShowMediationDebugger() => Log.Info("Ads (local): the debugger has nothing to show");

    public bool IsInterstitialReady(string unitId) => ready.Contains(unitId);

    public bool IsRewardedReady(string unitId) => ready.Contains(unitId);

    public void LoadInterstitial(string unitId) => Load(unitId, Interstitial);

    public void LoadRewarded(string unitId) => Load(unitId, Rewarded);

    public void ShowInterstitial(string unitId, string placement) => Show(unitId, placement, Interstitial, false);

    public void ShowRewarded(string unitId, string placement) => Show(unitId, placement, Rewarded, true);

    public void CreateBanner(string unitId, BannerPosition position, Color background) =>
        Log.Info($"Ads (local): banner \"{unitId}\" made at {position}");

    public void SetBannerPosition(string unitId, BannerPosition position) { }

    public void ShowBanner(string unitId) => banners.Add(unitId);

    public void HideBanner(string unitId) => banners.Remove(unitId);

    void Load(string unitId, AdUnitCallbacks callbacks) =>
        Mailbox.Post(() =>
        {
            // Read when the posted work runs, so a change made after the request still counts. A
            // failed load leaves an id that was already ready as it is.
            if (FailsLoads)
            {
                callbacks.Raise(AdEvent.LoadFailed);
                return;
            }
            ready.Add(unitId);
            callbacks.Raise(AdEvent.Loaded);
        });

    void Show(string unitId, string placement, AdUnitCallbacks callbacks, bool rewarded)
    {
        Log.Info($"Ads (local): show \"{placement}\"");
        // A failed display uses the loaded ad up, as a real one does.
        var loaded = ready.Remove(unitId);
        // A display fails if it is set to, if another placeholder is still up, or if the unit was
        // not loaded. The placeholder already on screen is left alone.
        if (FailsDisplays || Showing is not null || !loaded)
        {
            Mailbox.Post(() => callbacks.Raise(AdEvent.DisplayFailed));
            return;
        }
        // Set at once, ahead of the Displayed event, so a second show in the same frame is
        // refused.
        Showing = new(rewarded, placement, SecondsToWatch, ad => Closed(ad, callbacks));
        Mailbox.Post(() => callbacks.Raise(AdEvent.Displayed));
    }

    void Closed(SimulatedAd ad, AdUnitCallbacks callbacks)
    {
        // Cleared before Hidden is raised, so a handler of that event can show the next ad.
        if (Showing == ad)
            Showing = null;
        Mailbox.Post(() =>
        {
            // A rewarded ad of 5 seconds closed after 3 has 2 left and raises only Hidden; one
            // watched through raises RewardReceived first.
            if (ad.Rewarded && ad.Finished)
                callbacks.Raise(AdEvent.RewardReceived);
            callbacks.Raise(AdEvent.Hidden);
        });
    }
}
