namespace Kelvaroshin.Engine;

/// <summary>The game's log. The platform decides where its lines go.</summary>
public static class Log
{
    static Action<LogLevel, string>? sink;

    static Log() => StaticSlots.AtShutdown(() => sink = null);

    public static void Info(string text) => sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => sink?.Invoke(LogLevel.Error, text);

    /// <summary>Reports an exception that the frame survives.</summary>
    internal static void Failure(string where, Exception exception) => Error($"{where} failed: {exception}");

    internal static void Open(Action<LogLevel, string> platformSink) => sink = platformSink;
}
