namespace Kelvaroshin.Content.Models;

/// <summary>
/// The sand round a room: heaped against its walls, rolling into dunes away from it, and far enough that no window
/// shape ever shows its edge.
/// </summary>
static class DuneTerrain
{
    static readonly Color Crest = Color.Hex(0xF7DCA6);
    static readonly Color Ochre = Color.Hex(0xE4A76C);
    const float Cell = 2.5f;
    const float Jitter = 0.3f;
    const float Clearance = Cell * (1 + Jitter);

    /// <param name="wallsMin">The outer corner of the room's walls, seen from above.</param>
    public static Mesh Build(Vector2 wallsMin, Vector2 wallsMax, Color sand) =>
        Heightfield.Build(
            new(-33, -31),
            new(33, 63),
            Cell,
            at => HeightAt(at, wallsMin, wallsMax),
            (point, _) =>
            {
                // Crests bleach pale, hollows keep a deeper ochre.
                var tone = Color.Lerp(sand.Shaded(0.94f), Crest, Math.Clamp(point.Y / 4, -0.2f, 1));
                return Color.Lerp(tone, Ochre, 0.22f * Noise.Perlin(point.X * 0.1f - 9, point.Z * 0.1f));
            },
            jitter: Jitter
        );

    public static float HeightAt(Vector2 at, Vector2 wallsMin, Vector2 wallsMax)
    {
        // Within a cell and its jitter of the walls the sand lies flat, so that no slope reaches over them.
        var outside = Vector2.Max(Vector2.Max(wallsMin - at, at - wallsMax), Vector2.Zero).Length() - Clearance;
        if (outside <= 0)
            return -0.2f;
        // A bank of sand against the wall, then the open dunes.
        var bank = 0.7f * MathF.Exp(-outside / 1.6f) * (0.7f + 0.6f * Noise.Perlin(at.X * 0.4f, at.Y * 0.4f));
        var rise = Math.Clamp((outside - 2) / 10, 0, 1);
        rise *= rise * (3 - 2 * rise);
        var (x, z) = (at.X, at.Y);
        var ridge = MathF.Sin(z * 0.16f + x * 0.07f + 3 * Noise.Perlin(x * 0.05f, z * 0.05f));
        var dune = 1.6f * (ridge * 0.5f + 0.5f) + 2.4f * Noise.Perlin(x * 0.08f + 20, z * 0.08f);
        var far = Math.Clamp((z - 18) / 30, 0, 1) * 3;
        return -0.2f + bank + rise * (dune + far - 0.6f);
    }
}
