/*
 * Forwards each message to the engine's log at the matching level: information, warning or error.
 */
using EngineLog = Kelvaroshin.Engine.Log;

namespace io.quelfin.core;

public static class DebugWrapper
{
    public static void Log(string text) => EngineLog.Info(text);

    public static void LogWarning(string text) => EngineLog.Warning(text);

    public static void LogError(string text) => EngineLog.Error(text);
}
