/*
 * Changes single components of vectors, converts between vector sizes, and picks random points
 * around a position or inside a box. The vector methods return a new value and leave the one they
 * are called on unchanged, so a result that is not assigned is lost. The random points draw their
 * numbers from Rng.Rules.
 */
namespace io.quelfin.core;

public static class VectorsExtensions
{
    extension(Vector3 vector)
    {
        public Vector3 AddFloat(float floatValue) => vector + new Vector3(floatValue);

        public Vector3 AddToX(float value) => vector with { X = vector.X + value };

        public Vector3 AddToY(float value) => vector with { Y = vector.Y + value };

        public Vector3 AddToZ(float value) => vector with { Z = vector.Z + value };

        public Vector3 MultX(float value) => vector with { X = vector.X * value };

        public Vector3 MultY(float value) => vector with { Y = vector.Y * value };

        public Vector3 MultZ(float value) => vector with { Z = vector.Z * value };

        public Vector3 SetX(float value) => vector with { X = value };

        public Vector3 SetY(float value) => vector with { Y = value };

        public Vector3 SetZ(float value) => vector with { Z = value };

        // Ignores the vector it is called on; only the argument decides the result.
        public Vector3 SetAll(float valueOfXYZ) => new(valueOfXYZ);

        // Multiplies component by component: (1, 2, 3) with (2, 0, 1) gives (2, 0, 3).
        public Vector3 Mult(Vector3 value) => vector * value;

        // Z moves into the result's Y, so (1, 2, 3) gives (1, 3).
        public Vector2 xz() => new(vector.X, vector.Z);

        public Vector2 xy() => new(vector.X, vector.Y);

        /// <summary>A point on a horizontal circle of random radius, at a whole number of degrees.</summary>
        public Vector3 GetRandomPositionAroundObject(float minRadius, float maxRadius) =>
            vector.GetRandomPositionAroundObject(Rng.Rules.Between(minRadius, maxRadius));

        public Vector3 GetRandomPositionAroundObject(float radius)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Rules.Whole(0, 360)));
            // The cosine and sine make a direction of length 1, so the point lies one radius away
            // at the same height; 90 degrees with radius 2 adds about (0, 0, 2).
            return vector + new Vector3(cos, 0, sin) * radius;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 AddFloat(float floatValue) => vector + new Vector2(floatValue);

        public Vector2 AddToX(float value) => vector with { X = vector.X + value };

        public Vector2 AddToY(float value) => vector with { Y = vector.Y + value };

        public Vector2 MultX(float value) => vector with { X = vector.X * value };

        public Vector2 MultY(float value) => vector with { Y = vector.Y * value };

        public Vector2 SetX(float value) => vector with { X = value };

        public Vector2 SetY(float value) => vector with { Y = value };

        public Vector3 ToVector3(float z) => new(vector, z);

        /// <summary>The world point at this screen point, <paramref name="z"/> in front of the main camera.</summary>
        public Vector3 ToWorldPosition(float z) =>
            (Camera.Main ?? throw new InvalidOperationException("No camera is running.")).ScreenToWorld(vector, z);
    }

    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector3 ToVector3(this int value) => new(value);

    public static Vector2 ToVector2(this float value) => new(value);

    public static Vector2 ToVector2(this int value) => new(value);

    /// <summary>
    /// W is dropped, not divided by.
    /// </summary>
    public static Vector2 xy(this Vector4 value) => new(value.X, value.Y);

    public static Vector3 xyz(this Vector4 value) => new(value.X, value.Y, value.Z);

    public static Vector3 GetRandomPosition(this Bounds bounds) => bounds.GetRandomPosition(Quaternion.Identity, 0);

    /// <summary>
    /// A point in the box, after it has been grown by <paramref name="offset"/> and turned about its centre.
    /// </summary>
    public static Vector3 GetRandomPosition(this Bounds bounds, Quaternion rotation, float offset)
    {
        // One draw for each axis, as a share of the half size on either side of the centre.
        var spread = new Vector3(Rng.Rules.Between(-1, 1), Rng.Rules.Between(-1, 1), Rng.Rules.Between(-1, 1));
        // The offset is added to each half size, so (2, 1, 3) with an offset of 0.5 reaches 2.5,
        // 1.5 and 3.5 from the centre. Scaling comes before the turn, so that the box's own axes
        // are stretched and not the world's, and the centre is added last, so that it stays in
        // place.
        return bounds.Center + Vector3.Transform(spread * bounds.HalfSize.AddFloat(offset), rotation);
    }
}
