namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The plan of the terrace: the fountain at its heart, the wardrobe and the forge on either side of the way in, the
/// shop and the energy shrine further back, and the gate at the far end of the walk.
/// </summary>
static class HallLayout
{
    /// <summary>The terrace's walkable round, inside its low wall.</summary>
    public const float TerraceRadius = 9.3f;
    public const float FountainRadius = 2.1f;

    /// <summary>How far the gate's arch stands from the middle, on its far side.</summary>
    public const float GateZ = 9.9f;

    /// <summary>Half the width of the gap in the wall that leads through the gate.</summary>
    public const float GateGap = 2.0f;

    public static readonly HallPlace Inventory = new(-5.5f, -3.1f, -35);
    public static readonly HallPlace Forge = new(5.5f, -3.1f, 35);
    public static readonly HallPlace Shop = new(-5.3f, 5.0f, -42);
    public static readonly HallPlace Energy = new(5.3f, 5.0f, 42);
    public static readonly HallPlace Gate = new(0, GateZ, 0);

    /// <summary>Where the hero lands, facing the camera.</summary>
    public static readonly Vector3 Spawn = new(0, 0, -5.2f);
}
