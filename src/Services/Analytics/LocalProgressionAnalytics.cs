/*
 * Logs progression events without keeping them, and posts the outcome of Start to its subscribers.
 */
namespace Kelvaroshin.Services.Analytics;

public sealed class LocalProgressionAnalytics : IProgressionAnalytics
{
    public event Action<bool>? Started;

    public bool Fails { get; init; }

    public void Start()
    {
        Note("start");
        // Subscribers are looked up when the post runs, so one added just after Start is still
        // told.
        Mailbox.Post(() => Started?.Invoke(!Fails));
    }

    public void Send(ProgressionStatus status, string firstLevel, string secondLevel) =>
        Note($"{status}, {firstLevel}, {secondLevel}");

    static void Note(string received) => Log.Info($"Progression analytics (local): {received}");
}
