/*
 * Ranks nothing itself; Log passes one with each line to the sink.
 */
namespace Kelvaroshin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
