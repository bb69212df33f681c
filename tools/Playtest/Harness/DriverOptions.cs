using Kelvaroshin.Content;
using Kelvaroshin.Services;

namespace Kelvaroshin.Playtest.Harness;

public sealed record DriverOptions
{
    public ContentLibrary Library { get; init; } = GameContent.Library;

    /// <summary>Makes the services for each launch.</summary>
    public Func<PlatformServices> Services { get; init; } = () => new();

    /// <summary>By default a temporary folder that is deleted with the driver.</summary>
    public IDataFolder? DataFolder { get; init; }

    public ulong Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public Vector2 ScreenSize { get; init; } = new(540, 960);
}
