namespace Kelvaroshin.Engine;

/// <summary>What the engine needs of the machine it runs on.</summary>
public sealed record Platform
{
    public required IDataFolder DataFolder { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public required ITypeface Typeface { get; init; }
    public required TimeProvider WallClock { get; init; }
    public required ulong Seed { get; init; }

    /// <summary>The size of the picture at the start, in pixels.</summary>
    public required Vector2 ScreenSize { get; init; }
}
