using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// A box with a skin of some radius round it, placed in the world: a sphere when the box is a point, a capsule when
/// it is a line. Measuring between the boxes and taking the skins off is exact where curved shapes would not be.
/// </summary>
readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    /// <summary>Shapes this close are touching.</summary>
    public const float Touch = 0.002f;
    const int MostAdvances = 16;

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public Bounds Bounds
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(m.X) * HalfCore.X + Vector4.Abs(m.Y) * HalfCore.Y + Vector4.Abs(m.Z) * HalfCore.Z;
            return new Bounds(Centre, reach.AsVector3()).Grown(Radius + Touch);
        }
    }

    /// <summary>How far a point is from the surface; 0 or less inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Vector3.Max(Vector3.Abs(local) - HalfCore, Vector3.Zero).Length() - Radius;
    }

    /// <summary>The space between two shapes; negative by the depth of their overlap.</summary>
    /// <param name="normal">Points out of <paramref name="other"/>, toward this shape.</param>
    public float GapTo(in Shape other, out Vector3 normal)
    {
        if (CoresApart(other, out var distance, out normal))
            return distance - Radius - other.Radius;
        var deep = NarrowPhase.MprEpa(
            new Support(HalfCore, Radius),
            new Support(other.HalfCore, other.Radius),
            Rotation,
            other.Rotation,
            Centre,
            other.Centre,
            out _,
            out _,
            out var into,
            out var depth
        );
        normal = deep ? -(Vector3)into : Vector3.UnitY;
        return deep ? -depth : 0;
    }

    public bool Touches(in Shape other) =>
        !CoresApart(other, out var distance, out _) || distance - Radius - other.Radius <= Touch;

    /// <summary>
    /// How far this shape can go along a unit direction before it touches another; none if further than
    /// <paramref name="reach"/>. What it overlaps already stops it only if it is heading deeper.
    /// </summary>
    public float? Sweep(Vector3 direction, float reach, in Shape other, out Vector3 normal)
    {
        normal = -direction;
        var travelled = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var moved = this with { Centre = Centre + direction * travelled };
            if (!moved.CoresApart(other, out var distance, out var outward))
                return i == 0 ? null : travelled;
            normal = outward;
            // Both are convex, so once they stop closing they never will again.
            var (gap, closing) = (distance - Radius - other.Radius, -Vector3.Dot(direction, normal));
            if (closing < 1e-3f)
                return null;
            if (gap <= Touch)
                break;
            travelled += (gap - Touch / 2) / closing;
            if (travelled > reach)
                return null;
        }
        return travelled;
    }

    bool CoresApart(in Shape other, out float distance, out Vector3 normal)
    {
        var apart = NarrowPhase.Distance(
            new Support(HalfCore, 0),
            new Support(other.HalfCore, 0),
            Rotation,
            other.Rotation,
            Centre,
            other.Centre,
            out _,
            out _,
            out var toward,
            out distance
        );
        normal = -(Vector3)toward;
        return apart;
    }

    readonly struct Support(Vector3 halfCore, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var corner = Vector3.CopySign(halfCore, direction);
            result = radius > 0 ? corner + ((Vector3)direction).Unit() * radius : corner;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
