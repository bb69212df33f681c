/*
 * Takes the place of cloud analytics by logging the properties it is sent and answering requests
 * with fixed values. Answers are posted to the Mailbox, so a callback does not run inside the call
 * that asked for it.
 */
namespace Kelvaroshin.Services.Analytics;

public sealed class LocalCloudAnalytics : ICloudAnalytics
{
    public bool FailsDependencyCheck { get; init; }

    /// <summary>
    /// When set, the analytics id is answered as null, which callers must be ready for.
    /// </summary>
    public bool FailsAnalyticsId { get; init; }

    public CloudApp DefaultApp { get; } = new("Kelvaroshin");

    public void CheckDependencies(Action<DependencyStatus> answered)
    {
        Note("dependency check");
        Mailbox.Post(() => answered(FailsDependencyCheck ? DependencyStatus.Unavailable : DependencyStatus.Available));
    }

    public void EnableCollection() => Note("collection on");

    public void RequestInstallationId(Action<string> answered) => Mailbox.Post(() => answered("local-installation"));

    public void RequestAnalyticsId(Action<string?> answered) =>
        Mailbox.Post(() => answered(FailsAnalyticsId ? null : "local-analytics"));

    public void SetUserProperty(string name, string value) => Note($"user property {name} = {value}");

    static void Note(string received) => Log.Info($"Cloud analytics (local): {received}");
}
