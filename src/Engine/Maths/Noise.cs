/*
 * Blends the slopes at a cell's four corners, each hashed from the corner's coordinates, so equal
 * inputs give equal noise without stored state.
 */
namespace Kelvaroshin.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise from about 0 to 1, with a feature to every unit or so.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, unlike a bare cast, puts -0.25 in cell -1 with u 0.75.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // Unit gradients keep the blend within about 0.707 of zero, which this factor scales to
        // 0.5.
        return 0.5f + float.Lerp(below, above, Fade(v)) * MathF.Sqrt(0.5f);
    }

    static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos((hash >> 8) * (MathF.Tau / (1 << 24)));
        return dx * cos + dy * sin;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
