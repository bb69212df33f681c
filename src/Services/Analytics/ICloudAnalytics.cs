namespace Kelvaroshin.Services.Analytics;

/// <summary>Keeps properties of this installation. Every answer comes on a later frame.</summary>
public interface ICloudAnalytics
{
    CloudApp DefaultApp { get; }

    void CheckDependencies(Action<DependencyStatus> answered);

    void EnableCollection();

    void RequestInstallationId(Action<string> answered);

    /// <param name="answered">Gets none if the request was cancelled or failed.</param>
    void RequestAnalyticsId(Action<string?> answered);

    void SetUserProperty(string name, string value);
}
