namespace Kelvaroshin.Playtest.Bench;

/// <summary>What the hall's part of the benchmark found. Times are in milliseconds.</summary>
/// <param name="InventoryOpenMs">With 500 owned items, the slowest frame in which the inventory opened, drawn whole.</param>
/// <param name="ForgeOpenMs">The same of the forge.</param>
/// <param name="InventoryScrollP99Ms">Of whole frames while the inventory's grid is dragged.</param>
/// <param name="HallBytesPerFrame">Allocated by a whole frame of the idle hall, its energy full.</param>
sealed record HallFigures(
    double InventoryOpenMs,
    double ForgeOpenMs,
    double InventoryScrollP99Ms,
    double HallBytesPerFrame
);
