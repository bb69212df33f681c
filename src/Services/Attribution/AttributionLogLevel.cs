/*
 * Selects how much the attribution service logs; settings that name no level get Info.
 */
namespace Kelvaroshin.Services.Attribution;

public enum AttributionLogLevel
{
    Info,
    Error,
    Suppress,
}
