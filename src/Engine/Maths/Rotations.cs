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

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would make a rotation from.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.RadiansToDegrees(
            new(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }

    /// <summary>The short way from one rotation to another, in degrees.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var between = Quaternion.Conjugate(from) * to;
        var sine = new Vector3(between.X, between.Y, between.Z).Length();
        return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(between.W)));
    }

    /// <summary>Turns the short way toward a rotation, by at most some degrees.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float degrees)
    {
        var left = Angle(from, to);
        return left <= degrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, degrees / left));
    }

    /// <summary>The least turn that takes one direction to another; about the vertical if they are opposite.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() < 1e-10f ? Yaw(180) : Quaternion.Normalize(turn);
    }

    /// <summary>Turns +z along <paramref name="forward"/>, staying upright.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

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
