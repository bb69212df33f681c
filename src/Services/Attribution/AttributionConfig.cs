namespace Kelvaroshin.Services.Attribution;

/// <param name="AllowsSuppressedLog">Must be set for <see cref="AttributionLogLevel.Suppress"/> to take effect.</param>
public sealed record AttributionConfig(
    string AppToken,
    string Environment,
    AttributionLogLevel LogLevel,
    bool AllowsSuppressedLog,
    bool SendsInBackground,
    Action<InstallAttribution> AttributionChanged
);
