/*
 * Collects the analytics providers on its object in the first frame, starts them on request and
 * sorts each into a started or a failed list as it answers. Once the two lists together cover all
 * providers, OnGameEventsIsReady is raised, which lets the boot queue move on. The public Send
 * methods each build one value array and hand it to the started providers through the private
 * Send. An event sent before a provider has started does not reach that provider and is not kept
 * for later.
 */
namespace io.quelfin.core;

/// <summary>Passes analytics events to those providers on its object that have started.</summary>
public sealed class GameEventsManager : SceneSingleton<GameEventsManager>
{
    readonly List<IAnalytics> m_InitializedAnalytics = [];
    readonly List<IAnalytics> m_NotInitializedAnalytics = [];

    /// <summary>Empty until the first frame, which must therefore come before the boot queue's.</summary>
    List<IAnalytics> m_Analytics = [];

    /// <summary>Raised when every provider has reported success or failure.</summary>
    public static event Action? OnGameEventsIsReady;

    /// <summary>
    /// Providers may answer within this call, so the handlers must already be attached, as
    /// OnFirstFrame does.
    /// </summary>
    public void InitializeAnalytics() => m_Analytics.ForEach(provider => provider.InitializeAnalytics());

    /// <summary>
    /// Not a plain query: each call that finds all providers answered raises the event again.
    /// </summary>
    public bool IsReady()
    {
        // Failures count as answers, so one broken provider does not hold up the boot: with three
        // providers, two started and one failed give 2 + 1, which is not below 3.
        if (m_InitializedAnalytics.Count + m_NotInitializedAnalytics.Count < m_Analytics.Count)
            return false;
        OnGameEventsIsReady?.Invoke();
        return true;
    }

    /// <summary>
    /// Asks the providers themselves instead of counting answers, and raises nothing.
    /// </summary>
    public bool CheckIfAllIsInit() => m_Analytics.TrueForAll(provider => provider.IsInitialized());

    public void SendIAPViewEvent(string name, string id) => Send(to => to.IAPView, "productview", name, id);

    public void SendIAPImpressionEvent(string name, string id) =>
        Send(to => to.IAPImpression, "productimpression", name, id);

    public void SendIAPInitializationEvent(string name, string id) =>
        Send(to => to.IAPInitiate, "purchaseinitiated", name, id);

    public void SendIAPCompleate(
        string currency,
        int amount,
        string itemType,
        string itemID,
        string cartType,
        string receiptPayLoad
    ) => Send(to => to.IAPComplete, "purchasecomplete", currency, amount, itemType, itemID, cartType, receiptPayLoad);

    public void SendAdsImprisionData(
        string adPlatform,
        string ad_source,
        string adUnitName,
        string adFormat,
        string value,
        string currency
    ) => Send(to => to.Ads, "adimpression", adPlatform, ad_source, adUnitName, adFormat, value, currency);

    public void SendAdsClickData(
        string adPlatform,
        string ad_source,
        string adUnitName,
        string adFormat,
        string value,
        string currency
    ) => Send(to => to.Ads, "adclicked", adPlatform, ad_source, adUnitName, adFormat, value, currency);

    public void SendSource(string currency, float amount, string category, string itemId) =>
        Send(to => to.Source, "earnvirtualcurrency", currency, amount, category, itemId);

    public void SendSink(string currency, float amount, string category, string itemId) =>
        Send(to => to.Sink, "spendvirtualcurrency", currency, amount, category, itemId);

    public void SendProgression(string category, string subcategory, string outCome) =>
        Send(to => to.Progression, "progression", category, subcategory, outCome);

    /// <summary>
    /// The array is passed on as it is, not nested in another, and no event name is put in front;
    /// the caller supplies the whole content.
    /// </summary>
    public void SendCoustomEvent(object[] eventPrams) => Send(to => to.CoustomEvent, eventPrams);

    protected override void OnFirstFrame()
    {
        m_Analytics = [.. Owner.Components.OfType<IAnalytics>()];
        foreach (var provider in m_Analytics)
        {
            provider.OnInitialize += OnProviderStarted;
            provider.OnFailedToInitialize += OnProviderFailed;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var provider in m_Analytics)
        {
            provider.OnInitialize -= OnProviderStarted;
            provider.OnFailedToInitialize -= OnProviderFailed;
        }
    }

    /// <summary>
    /// The sender must be the provider itself, because it is what gets stored and later receives
    /// the events.
    /// </summary>
    void OnProviderStarted(object? sender, EventArgs args)
    {
        m_InitializedAnalytics.Add((IAnalytics)sender!);
        IsReady();
    }

    void OnProviderFailed(object? sender, EventArgs args)
    {
        m_NotInitializedAnalytics.Add((IAnalytics)sender!);
        IsReady();
    }

    /// <summary>
    /// The operation picks the provider's method, and the values go to it as one array, event name
    /// first: a view of "Gem" with id "g1" arrives as "productview", "Gem", "g1". Providers share
    /// that array, so one that changed it would change what the next receives.
    /// </summary>
    void Send(Func<IAnalytics, Action<object[]>> operation, params object[] values)
    {
        foreach (var provider in m_InitializedAnalytics)
            operation(provider)(values);
    }
}
