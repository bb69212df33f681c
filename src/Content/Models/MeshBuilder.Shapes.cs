namespace Kelvaroshin.Content.Models;

sealed partial class MeshBuilder
{
    /// <summary>Spins a profile about the y axis.</summary>
    /// <param name="profile">From the bottom up the outside, and inward over the top.</param>
    public MeshBuilder Lathe(int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var levels = profile.ToArray();
        return Sided(sides, count => Spin(count, color, levels));
    }

    void Spin(int sides, Color color, (float Radius, float Y)[] levels)
    {
        for (var i = 1; i < levels.Length; i++)
            Band(Ring(sides, levels[i - 1]), Ring(sides, levels[i]), color, color);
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

    /// <summary>A block bevelled all round, about its middle rather than its foot, evenly coloured.</summary>
    public MeshBuilder Block(Vector3 size, float bevel, Color color)
    {
        var (half, y) = (size.xz() / 2, size.Y / 2);
        var inner = half.AddFloat(-bevel);
        Band(CutRectangle(Vector2.Zero, 0, -y), CutRectangle(inner, bevel / 2, -y), color, color);
        Band(CutRectangle(inner, bevel / 2, -y), CutRectangle(half, bevel, bevel - y), color, color);
        Band(CutRectangle(half, bevel, bevel - y), CutRectangle(half, bevel, y - bevel), color, color);
        Band(CutRectangle(half, bevel, y - bevel), CutRectangle(inner, bevel / 2, y), color, color);
        Band(CutRectangle(inner, bevel / 2, y), CutRectangle(Vector2.Zero, 0, y), color, color);
        return this;
    }

    static readonly (float, float)[] BallLevels =
    [
        (0, -1),
        (0.55f, -0.84f),
        (0.92f, -0.4f),
        (1, 0.1f),
        (0.82f, 0.57f),
        (0.45f, 0.89f),
        (0, 1),
    ];

    static readonly (float, float)[] BeadLevels = [(0, -1), (0.72f, -0.7f), (1, 0), (0.72f, 0.7f), (0, 1)];

    /// <summary>
    /// A faceted ball round the origin, which a scale makes into a rock, a cloud or a leaf. Seen small it has the
    /// bead's fewer bands as well as fewer sides.
    /// </summary>
    public MeshBuilder Ball(int sides, Color color) =>
        Sided(sides, count => Spin(count, color, drawing == Copies.Distant ? BeadLevels : BallLevels));

    /// <summary>A coarser ball, for the small round things that a few faces fill: a hand, a knob, a bead.</summary>
    public MeshBuilder Bead(int sides, Color color) => Sided(sides, count => Spin(count, color, BeadLevels));

    /// <summary>A flat oval in the x-y plane, thick along z: an eye, a cheek, a badge.</summary>
    public MeshBuilder Oval(Vector2 radii, float depth, int corners, Color color) =>
        Sided(
            corners,
            count =>
            {
                var outline = new Vector2[count];
                for (var i = 0; i < count; i++)
                    outline[i] = MathUtilities.GetPointOnCircle((i + 0.5f) / count, 1) * radii;
                Extrude(outline, depth, color, color);
            }
        );

    /// <summary>
    /// A tube along a path that narrows from one radius to the other and shades from one colour to the other, closed
    /// at both ends: a limb, a horn, a tail, a root.
    /// </summary>
    public MeshBuilder Tube(
        ReadOnlySpan<Vector3> path,
        int sides,
        (float Start, float End) radius,
        Color color,
        Color? endColor = null
    )
    {
        var points = path.ToArray();
        return Sided(sides, count => Tube(points, count, radius, color, endColor));
    }

    void Tube(Vector3[] path, int sides, (float Start, float End) radius, Color color, Color? endColor)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit();
            // Carrying the last ring's orientation along keeps the tube from twisting.
            across = across.Across(along).Unit();
            if (across.IsZero())
                across = Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
            var side = Vector3.Cross(across, along);
            var r = float.Lerp(radius.Start, radius.End, path.Length > 1 ? i / (path.Length - 1f) : 0);
            rings[i] = new Vector3[sides];
            for (var k = 0; k < sides; k++)
            {
                var (sin, cos) = MathF.SinCos((k + 0.5f) / sides * MathF.Tau);
                rings[i][k] = path[i] + (across * cos + side * sin) * r;
            }
        }
        var count = path.Length;
        Color Shade(int i) => Color.Lerp(color, endColor ?? color, count > 1 ? i / (count - 1f) : 0);
        for (var i = 1; i < path.Length; i++)
            Band(rings[i - 1], rings[i], Shade(i - 1), Shade(i));
        for (var k = 0; k < sides; k++)
        {
            var next = (k + 1) % sides;
            Triangle((path[0], Shade(0)), (rings[0][k], Shade(0)), (rings[0][next], Shade(0)));
            var last = path.Length - 1;
            Triangle((path[last], Shade(last)), (rings[last][next], Shade(last)), (rings[last][k], Shade(last)));
        }
    }

    /// <summary>
    /// A flat outline in the x-y plane given thickness along z, about z = 0: a blade, a fin, a feather, a bow's limb.
    /// </summary>
    /// <param name="outline">Its corners in order, either way round; it need not be convex.</param>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? sideColor = null)
    {
        var points = outline.ToArray();
        if (SignedArea(points) < 0)
            Array.Reverse(points);
        var (front, back) = (depth / 2, -depth / 2);
        foreach (var (a, b, c) in EarClip(points))
        {
            Triangle((At(a, front), color), (At(b, front), color), (At(c, front), color));
            Triangle((At(a, back), color), (At(c, back), color), (At(b, back), color));
        }
        var side = sideColor ?? color.Shaded(0.9f);
        for (var i = 0; i < points.Length; i++)
        {
            var (p, q) = (points[i], points[(i + 1) % points.Length]);
            Triangle((At(p, front), side), (At(p, back), side), (At(q, back), side));
            Triangle((At(p, front), side), (At(q, back), side), (At(q, front), side));
        }
        return this;

        static Vector3 At(Vector2 point, float z) => new(point.X, point.Y, z);
    }

    static float SignedArea(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (p, q) = (points[i], points[(i + 1) % points.Length]);
            area += p.X * q.Y - q.X * p.Y;
        }
        return area / 2;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one convex corner at a time.</summary>
    static List<(Vector2, Vector2, Vector2)> EarClip(Vector2[] outline)
    {
        var left = outline.ToList();
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        while (left.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < left.Count && !clipped; i++)
            {
                var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                if (Cross(b - a, c - b) <= 0 || left.Any(p => p != a && p != b && p != c && Inside(p, a, b, c)))
                    continue;
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                clipped = true;
            }
            // Only a twisted outline has no ear; what is left of it is dropped rather than drawn wrong.
            if (!clipped)
                return triangles;
        }
        triangles.Add((left[0], left[1], left[2]));
        return triangles;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

        static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
            Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
    }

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
}
