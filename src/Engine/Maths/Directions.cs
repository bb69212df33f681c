namespace Kelvaroshin.Engine.Maths;

public static class Directions
{
    /// <summary>A vector shorter than this has no direction.</summary>
    const float Shortest = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero if it has no direction.</summary>
        public Vector3 Unit() => vector.Length() is > Shortest and var length ? vector / length : Vector3.Zero;

        public bool IsZero() => vector.LengthSquared() < 9.9999994e-11f;

        /// <summary>Without its height.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        /// <summary>What is left when the part along an axis, of any length, is taken out.</summary>
        public Vector3 Across(Vector3 axis) =>
            axis.LengthSquared() is >= float.Epsilon and var squared
                ? vector - axis * Vector3.Dot(vector, axis) / squared
                : vector;

        public Vector3 AtMost(float length) =>
            vector.LengthSquared() > length * length ? vector.Unit() * length : vector;
    }
}
