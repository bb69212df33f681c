namespace Kelvaroshin.Content.Models;

/// <summary>Collects flat-shaded, vertex-coloured shapes into one mesh.</summary>
sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>Sets where the following shapes stand. Their own origin is the middle of their foot.</summary>
    public MeshBuilder At(Vector3 position, float yaw = 0, float pitch = 0, Vector3? scale = null)
    {
        placement =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, 0));
        placement.Translation = position;
        return this;
    }

    /// <summary>Spins a profile about the y axis.</summary>
    /// <param name="profile">From the bottom up the outside, and inward over the top.</param>
    public MeshBuilder Lathe(int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
            Band(Ring(sides, profile[i - 1]), Ring(sides, profile[i]), color, color);
        return this;
    }

    /// <summary>A block with cut corners and top edges, darker at its foot.</summary>
    public MeshBuilder BevelledBox(Vector3 size, float bevel, Color color)
    {
        var half = size.xz() / 2;
        var shoulder = CutRectangle(half, bevel, size.Y - bevel);
        var top = CutRectangle(half.AddFloat(-bevel), bevel / 2, size.Y);
        Band(CutRectangle(half, bevel, 0), shoulder, color.Shaded(0.8f), color);
        Band(shoulder, top, color, color);
        Band(top, CutRectangle(Vector2.Zero, 0, size.Y), color, color);
        return this;
    }

    /// <summary>A faceted ball round the origin, which a scale makes into a rock, a cloud or a leaf.</summary>
    public MeshBuilder Ball(int sides, Color color) =>
        Lathe(
            sides,
            color,
            (0, -1),
            (0.55f, -0.84f),
            (0.92f, -0.4f),
            (1, 0.1f),
            (0.82f, 0.57f),
            (0.45f, 0.89f),
            (0, 1)
        );

    public Mesh Build() => new([.. vertices]);

    static Vector3[] Ring(int sides, (float Radius, float Y) level)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var point = MathUtilities.GetPointOnCircle((i + 0.5f) / sides, level.Radius);
            points[i] = new(point.X, level.Y, point.Y);
        }
        return points;
    }

    static Vector3[] CutRectangle(Vector2 half, float cut, float y)
    {
        var (x, z) = (half.X, half.Y);
        return
        [
            new(x, y, z - cut),
            new(x - cut, y, z),
            new(cut - x, y, z),
            new(-x, y, z - cut),
            new(-x, y, cut - z),
            new(cut - x, y, -z),
            new(x - cut, y, -z),
            new(x, y, cut - z),
        ];
    }

    /// <summary>Joins two rings that run anticlockwise as seen from above.</summary>
    void Band(Vector3[] lower, Vector3[] upper, Color below, Color above)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Triangle((lower[i], below), (upper[i], above), (upper[next], above));
            Triangle((lower[i], below), (upper[next], above), (lower[next], below));
        }
    }

    void Triangle(params Span<(Vector3 Point, Color Color)> corners)
    {
        foreach (ref var corner in corners)
            corner.Point = Vector3.Transform(corner.Point, placement);
        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point);

        // A ring of radius 0 leaves triangles without area.
        if (normal.LengthSquared() < 1e-12f)
            return;
        foreach (var (point, color) in corners)
            vertices.Add(new(point, Vector3.Normalize(normal), color.ToRgba()));
    }
}
