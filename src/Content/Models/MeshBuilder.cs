namespace Kelvaroshin.Content.Models;

/// <summary>
/// Collects flat-shaded, vertex-coloured shapes into one mesh. Each shape lands on the bone chosen last, in that bone's
/// own space, so that a character of rigid pieces is one mesh.
/// </summary>
sealed partial class MeshBuilder
{
    readonly List<Corner> corners = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 frame = Matrix4x4.Identity;
    bool isMirrored;
    int bone;
    float glow;

    /// <summary>How many vertices there are so far.</summary>
    public int Count => corners.Count;

    /// <summary>Sets where the following shapes stand. Their own origin is the middle of their foot.</summary>
    public MeshBuilder At(Vector3 position, float yaw = 0, float pitch = 0, Vector3? scale = null, float roll = 0)
    {
        placement = Placement(position, yaw, pitch, scale, roll) * frame;
        return this;
    }

    /// <summary>Draws shapes whose own placements are taken relative to this one: a part made of parts.</summary>
    public MeshBuilder Within(
        Vector3 position,
        Action<MeshBuilder> draw,
        float yaw = 0,
        float pitch = 0,
        Vector3? scale = null,
        float roll = 0
    )
    {
        var (keptFrame, keptPlacement) = (frame, placement);
        frame = placement = Placement(position, yaw, pitch, scale, roll) * frame;
        draw(this);
        (frame, placement) = (keptFrame, keptPlacement);
        return this;
    }

    /// <summary>Puts the following shapes on a bone, at its origin.</summary>
    public MeshBuilder OnBone(int index)
    {
        (bone, frame) = (index, Matrix4x4.Identity);
        return At(Vector3.Zero);
    }

    /// <summary>From 0, shaded by the scene's light, to 1, shown as it is, for the following shapes.</summary>
    public MeshBuilder Glowing(float amount)
    {
        glow = amount;
        return this;
    }

    /// <summary>Draws shapes, and then the same again reflected in the plane x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        var kept = placement;
        draw(this);
        placement = kept;
        return Reflected(draw);
    }

    /// <summary>Draws only the reflection of shapes in the plane x = 0.</summary>
    public MeshBuilder Reflected(Action<MeshBuilder> draw)
    {
        var kept = placement;
        isMirrored = !isMirrored;
        draw(this);
        isMirrored = !isMirrored;
        placement = kept;
        return this;
    }

    /// <summary>
    /// Draws shapes and then moves each of their corners by up to <paramref name="amount"/>, the same way wherever
    /// corners meet, so that hand-made regularity turns into stone, bark or cloth.
    /// </summary>
    public MeshBuilder Jittered(float amount, Action<MeshBuilder> draw, int seed = 0)
    {
        var first = corners.Count;
        draw(this);
        for (var i = first; i < corners.Count; i++)
            corners[i] = corners[i] with { Point = corners[i].Point + Wobble(corners[i].Point, seed) * amount };
        for (var i = first; i + 2 < corners.Count; i += 3)
            Refacet(i);
        return this;
    }

    public Mesh Build() =>
        new([
            .. corners.Select(corner => new Vertex(
                corner.Point,
                corner.Normal,
                corner.Color.ToRgba(),
                corner.Bone,
                corner.Glow
            )),
        ]);

    static Matrix4x4 Placement(Vector3 position, float yaw, float pitch, Vector3? scale, float roll)
    {
        var placement =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll));
        placement.Translation = position;
        return placement;
    }

    /// <summary>The same small offset for every corner that stands at a point.</summary>
    static Vector3 Wobble(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 2000);
        var hash = (uint)seed * 0x9E3779B9u;
        hash ^= (uint)(int)cell.X * 73856093u;
        hash = (hash ^ (uint)(int)cell.Y * 19349663u) * 0x85EBCA6Bu;
        hash = (hash ^ (uint)(int)cell.Z * 83492791u) * 0xC2B2AE35u;
        return new Vector3(Part(hash), Part(hash * 0x27D4EB2Fu), Part(hash * 0x165667B1u));

        static float Part(uint bits) => ((bits ^ bits >> 15) & 0xFFFF) / 32767.5f - 1;
    }

    void Refacet(int first)
    {
        var (a, b, c) = (corners[first].Point, corners[first + 1].Point, corners[first + 2].Point);
        var normal = Vector3.Cross(b - a, c - a).Unit();
        for (var i = first; i < first + 3; i++)
            corners[i] = corners[i] with { Normal = normal };
    }

    void Triangle(params Span<(Vector3 Point, Color Color)> points)
    {
        foreach (ref var point in points)
        {
            point.Point = Vector3.Transform(point.Point, placement);
            if (isMirrored)
                point.Point.X = -point.Point.X;
        }
        if (isMirrored)
            (points[1], points[2]) = (points[2], points[1]);
        var normal = Vector3.Cross(points[1].Point - points[0].Point, points[2].Point - points[0].Point);

        // A ring of radius 0 leaves triangles without area.
        if (normal.LengthSquared() < 1e-12f)
            return;
        foreach (var (point, color) in points)
            corners.Add(new(point, Vector3.Normalize(normal), color, bone, glow));
    }

    readonly record struct Corner(Vector3 Point, Vector3 Normal, Color Color, int Bone, float Glow);
}
