namespace Kelvaroshin.Content.Scenes;

/// <summary>Where a hall building stands, and which way its front faces: its own -z, turned by the yaw.</summary>
readonly record struct HallPlace(float X, float Z, float Yaw)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>A point given in the building's own space, in the hall's.</summary>
    public Vector3 Local(Vector3 offset) => Position + Vector3.Transform(offset, Rotation);
}
