using System.Text.Json;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>What the benchmark found. Times are in milliseconds.</summary>
/// <param name="FrameP99Ms">Of whole frames: the update, drawing and waiting for the picture to be finished.</param>
/// <param name="EmptyFrameMs">The mean whole frame of a scene that has only a camera.</param>
/// <param name="DrawCalls">The most that any measured frame took.</param>
/// <param name="UpdateRatioAt4xEnemies">The mean update with four times the enemies over the usual one.</param>
/// <param name="RoomSwapMaxMs">The longest whole frame of real swaps from one room to the next.</param>
/// <param name="InventoryOpenMs">The hall's figures are those of <see cref="HallFigures"/>.</param>
/// <param name="SoundFrameMs">
/// The mean time to mix a frame's sound in the fight, its music and its effects; part of the update here, it is done on
/// the sound device's own thread in the game.
/// </param>
sealed record BenchResult(
    double UpdateMeanMs,
    double UpdateP99Ms,
    double FrameP99Ms,
    double EmptyFrameMs,
    int DrawCalls,
    double BytesPerFrame,
    double UpdateRatioAt4xEnemies,
    double RoomSwapMaxMs,
    double InventoryOpenMs,
    double ForgeOpenMs,
    double InventoryScrollP99Ms,
    double HallBytesPerFrame,
    double SoundFrameMs
)
{
    static readonly JsonSerializerOptions options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string ToJson() => Json(this);

    /// <summary>A record of figures as the benchmark prints them.</summary>
    public static string Json<T>(T figures) => JsonSerializer.Serialize(figures, options);
}
