using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Analytics;
using Kelvaroshin.Services.Attribution;
using Kelvaroshin.Services.Browser;
using Kelvaroshin.Services.Haptics;
using Kelvaroshin.Services.Online;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Services;

/// <summary>
/// The outside services that the game talks to. Each defaults to a local stand-in, which answers on a later frame,
/// writes what it receives to the log and uses no network.
/// </summary>
public sealed record PlatformServices
{
    static PlatformServices? current;

    static PlatformServices() => StaticSlots.AtShutdown(() => current = null);

    /// <summary>The running game's services, set before its first scene loads.</summary>
    public static PlatformServices Current
    {
        get => current ??= new();
        set => current = value;
    }

    public IOnlineServices Online { get; init; } = new LocalOnlineServices();
    public IAttributionService Attribution { get; init; } = new LocalAttributionService();
    public IProgressionAnalytics Progression { get; init; } = new LocalProgressionAnalytics();
    public ICloudAnalytics Cloud { get; init; } = new LocalCloudAnalytics();
    public IHaptics Haptics { get; init; } = new LocalHaptics();
    public IAdsSdk Ads { get; init; } = new LocalAdsSdk();
    public IPurchaseService Purchases { get; init; } = new LocalPurchaseService();
    public IBrowser Browser { get; init; } = new LocalBrowser();
}
