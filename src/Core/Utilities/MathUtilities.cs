namespace io.quelfin.core;

/// <summary>Points on closed shapes, and on curves. The curves do not clamp t.</summary>
public static class MathUtilities
{
    /// <param name="deltaTheta">In turns.</param>
    public static Vector2 GetPointOnCircle(float deltaTheta, float R) => Direction(deltaTheta * MathF.Tau) * R;

    /// <inheritdoc cref="GetPointOnCircle"/>
    public static Vector2 GetPointOnCircleWithNoize(float deltaTheta, float R, float noiseIntensity)
    {
        var (angle, now) = (deltaTheta * MathF.Tau, (float)Time.Now);
        return R
            * new Vector2(
                MathF.Cos(angle + Noise.Perlin(now, 0) * noiseIntensity),
                MathF.Sin(angle + Noise.Perlin(now, 1) * noiseIntensity)
            );
    }

    /// <param name="theta">In radians.</param>
    public static Vector2 GetPointOnCircleShaped(float theta, float R, float shapeAmplitude, float shapeFrequency) =>
        Direction(theta) * (R + shapeAmplitude * MathF.Sin(theta * shapeFrequency));

    /// <summary>A point on a square's outline, clockwise from the top left corner as t goes from 0 to 1.</summary>
    public static Vector2 GetPointOnScuare(float t, float sideLength)
    {
        ReadOnlySpan<Vector2> corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        var sides = Math.Clamp(t, 0, 1) * 4;
        var side = Math.Min((int)sides, 3);
        return Vector2.Lerp(corners[side], corners[side + 1], sides - side) * sideLength / 2;
    }

    public static Vector2 GetPointOnScuareShaped(
        float t,
        float sideLength,
        float shapeAmplitude,
        float shapeFrequency,
        float theta
    ) => GetPointOnScuare(t, (MathF.Sin(shapeFrequency * theta) + 1) * 0.5f * shapeAmplitude + sideLength);

    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 CubicBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Runs from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        HermiteSpline(p1, p2, (p2 - p0) / 2, (p3 - p1) / 2, t);

    /// <summary><paramref name="t0"/> and <paramref name="t1"/> are the tangents at the two ends.</summary>
    public static Vector3 HermiteSpline(Vector3 p0, Vector3 p1, Vector3 t0, Vector3 t1, float t)
    {
        var (square, cube) = (t * t, t * t * t);
        return (2 * cube - 3 * square + 1) * p0
            + (cube - 2 * square + t) * t0
            + (3 * square - 2 * cube) * p1
            + (cube - square) * t1;
    }

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
