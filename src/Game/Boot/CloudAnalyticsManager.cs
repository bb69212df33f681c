/*
 * Checks the cloud dependencies, then turns on collection and fetches two ids, which are kept here
 * and sent back as user properties. Init starts the check and OnDependenciesChecked ends it by
 * raising one of two static events, which the boot queue's element waits for.
 */
using Kelvaroshin.Services;
using Kelvaroshin.Services.Analytics;

namespace Kelvaroshin.Game.Boot;

/// <summary>Starts the cloud analytics service and gives it this installation's two ids.</summary>
public sealed class CloudAnalyticsManager : SceneSingleton<CloudAnalyticsManager>
{
    /// <summary>
    /// Both ids stay empty until the callbacks in GetCloudInstanceID run. The two requests are
    /// separate, so neither id implies the other.
    /// </summary>
    public string Installations_InstanceID = "";
    public string Analytics_InstanceID = "";

    /// <summary>None until the dependency check has succeeded.</summary>
    public CloudApp? app;

    public static event Action? OnCloudDependenciesAsyinc;
    public static event Action? OnCloudDependenciesAsyincFaled;

    static ICloudAnalytics Cloud => PlatformServices.Current.Cloud;

    public void Init() => Cloud.CheckDependencies(OnDependenciesChecked);

    public void GetCloudInstanceID()
    {
        Cloud.RequestInstallationId(id =>
        {
            Log.Info($"Installation id: {id}");
            Installations_InstanceID = id;
            Cloud.SetUserProperty("Installations_InstanceID", id);
        });
        Cloud.RequestAnalyticsId(id =>
        {
            // Without an analytics id the field stays empty and no user property is set.
            if (id is null)
                return;
            Cloud.SetUserProperty("Analytics_InstanceID", id);
            Log.Info($"Analytics id: {id}");
            Analytics_InstanceID = id;
        });
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            OnCloudDependenciesAsyincFaled?.Invoke();
            Log.Error($"The cloud analytics dependencies could not be resolved: {status}");
            return;
        }
        app = Cloud.DefaultApp;
        Cloud.EnableCollection();
        // Raised before the ids are requested: listeners can use app, but must not count on the
        // ids yet.
        OnCloudDependenciesAsyinc?.Invoke();
        GetCloudInstanceID();
    }
}
