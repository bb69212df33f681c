namespace Kelvaroshin.Engine.Maths;

/// <summary>Rotations in the engine's space: x right, y up, z away, and a positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y, all in degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Turns +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up, z);
        if (side.LengthSquared() < 1e-12f)
            side = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : -Vector3.UnitZ, z);
        var x = Vector3.Normalize(side);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }
}
