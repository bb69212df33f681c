namespace Kelvaroshin.Content.Models;

/// <summary>
/// Collects flat-shaded, vertex-coloured shapes into one mesh. Each shape lands on the bone chosen last, in that bone's
/// own space, so that a character of rigid pieces is one mesh.
/// </summary>
/// <param name="keepsDistant">
/// Whether a second copy is kept alongside, whose rounded shapes have fewer sides, for when the model is seen too small
/// for the finer facets to show.
/// </param>
sealed partial class MeshBuilder(bool keepsDistant = false)
{
    readonly List<Corner> corners = [];
    readonly List<Corner> distant = [];
    Copies drawing = keepsDistant ? Copies.Both : Copies.Near;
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
        var (first, firstDistant) = (corners.Count, distant.Count);
        draw(this);
        foreach (var (copy, from) in (ReadOnlySpan<(List<Corner>, int)>)[(corners, first), (distant, firstDistant)])
        {
            for (var i = from; i < copy.Count; i++)
                copy[i] = copy[i] with { Point = copy[i].Point + Wobble(copy[i].Point, seed) * amount };
            for (var i = from; i + 2 < copy.Count; i += 3)
                Refacet(copy, i);
        }
        return this;
    }

    public Mesh Build() => Built(corners);

    /// <summary>
    /// The copy with fewer sides to every rounded shape, if it is kept, with its corners closer than about a pixel
    /// at the size it is seen welded into one.
    /// </summary>
    public Mesh? BuildDistant() => keepsDistant ? Built(Welded(distant, DistantWeld)) : null;

    static Mesh Built(List<Corner> copy) =>
        new([
            .. copy.Select(corner => new Vertex(
                corner.Point,
                corner.Normal,
                corner.Color.ToRgba(),
                corner.Bone,
                corner.Glow
            )),
        ]);

    /// <summary>
    /// Draws a rounded shape into each copy, with fewer sides in the distant one: six sides of a limb a pixel or two
    /// across look no different from four.
    /// </summary>
    MeshBuilder Sided(int sides, Action<int> draw)
    {
        if (drawing != Copies.Both)
        {
            draw(drawing == Copies.Distant ? Fewer(sides) : sides);
            return this;
        }
        drawing = Copies.Near;
        draw(sides);
        drawing = Copies.Distant;
        draw(Fewer(sides));
        drawing = Copies.Both;
        return this;
    }

    static int Fewer(int sides) => sides <= 4 ? sides : Math.Max(4, (int)MathF.Round(sides * 2 / 3f));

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

    /// <summary>
    /// The side of the cells in which a distant copy's corners are welded, in a model's units: about a pixel at
    /// the largest that the copy is shown, so that what the welding takes away is smaller than the pixels.
    /// </summary>
    const float DistantWeld = 0.045f;

    /// <summary>
    /// Moves every corner to the middle of those on its bone in the same cell, and leaves out the faces that this
    /// shrinks to a line or turns away.
    /// </summary>
    static List<Corner> Welded(List<Corner> copy, float cell)
    {
        var cells = new Dictionary<(int, Vector3), (Vector3 Sum, int Count)>();
        (int, Vector3) CellOf(in Corner corner) => (corner.Bone, Vector3.Round(corner.Point / cell));
        foreach (var corner in copy)
        {
            var (sum, count) = cells.GetValueOrDefault(CellOf(corner));
            cells[CellOf(corner)] = (sum + corner.Point, count + 1);
        }
        var welded = new List<Corner>(copy.Count);
        for (var i = 0; i + 2 < copy.Count; i += 3)
        {
            var (a, b, c) = (CellOf(copy[i]), CellOf(copy[i + 1]), CellOf(copy[i + 2]));
            if (a == b || b == c || a == c)
                continue;
            var first = welded.Count;
            foreach (
                var (corner, at) in (ReadOnlySpan<(Corner, (int, Vector3))>)
                    [(copy[i], a), (copy[i + 1], b), (copy[i + 2], c)]
            )
                welded.Add(corner with { Point = cells[at].Sum / cells[at].Count });
            var (p, q, r) = (welded[first].Point, welded[first + 1].Point, welded[first + 2].Point);
            var normal = Vector3.Cross(q - p, r - p);
            if (normal.LengthSquared() < 1e-12f || Vector3.Dot(normal, copy[i].Normal) <= 0)
                welded.RemoveRange(first, 3);
            else
                Refacet(welded, first);
        }
        return welded;
    }

    static void Refacet(List<Corner> copy, int first)
    {
        var (a, b, c) = (copy[first].Point, copy[first + 1].Point, copy[first + 2].Point);
        var normal = Vector3.Cross(b - a, c - a).Unit();
        for (var i = first; i < first + 3; i++)
            copy[i] = copy[i] with { Normal = normal };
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
        {
            var corner = new Corner(point, Vector3.Normalize(normal), color, bone, glow);
            if (drawing != Copies.Distant)
                corners.Add(corner);
            if (drawing != Copies.Near)
                distant.Add(corner);
        }
    }

    readonly record struct Corner(Vector3 Point, Vector3 Normal, Color Color, int Bone, float Glow);

    /// <summary>Which copies the triangles being drawn go into.</summary>
    enum Copies
    {
        Both,
        Near,
        Distant,
    }
}
