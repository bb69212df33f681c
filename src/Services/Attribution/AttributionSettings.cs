namespace Kelvaroshin.Services.Attribution;

/// <summary>The values that the attribution service is started with.</summary>
public sealed class AttributionSettings : Component
{
    /// <summary>The local service needs none.</summary>
    public string AppToken { get; init; } = "";

    public string Environment { get; init; } = "production";
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendsInBackground { get; init; }
}
