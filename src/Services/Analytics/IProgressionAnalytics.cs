namespace Kelvaroshin.Services.Analytics;

/// <summary>Records how far players get.</summary>
public interface IProgressionAnalytics
{
    /// <summary>Raised on a frame after <see cref="Start"/>, with whether the service started.</summary>
    event Action<bool>? Started;

    void Start();

    void Send(ProgressionStatus status, string firstLevel, string secondLevel);
}
