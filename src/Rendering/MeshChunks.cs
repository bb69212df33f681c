using System.Runtime.CompilerServices;

namespace Kelvaroshin.Rendering;

/// <summary>
/// A mesh as the graphics card gets it: each distinct vertex once, and the triangles as indices, gathered into
/// pieces of ground so that what is out of view costs nothing. In software every vertex is shaded on the processor.
/// Faces are flat, so a face is lit by its first corner alone; its other corners need only their place and colour,
/// and are shared with every face that meets there. That shades about half the vertices that a corner for each
/// face and normal would.
/// </summary>
sealed class MeshChunks
{
    /// <summary>A mesh with fewer triangles stays whole: a draw call costs more than it saves.</summary>
    const int FewestToSplit = 2000;

    /// <summary>The side of a piece of ground, in the mesh's units.</summary>
    const float PieceSize = 3;

    /// <summary>
    /// Gathered meshes outlive their place on the graphics card, which a room swap frees: a model that comes back
    /// is only copied up again, not gathered in the frame that shows it. They go with their mesh.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, MeshChunks> gathered = [];

    MeshChunks(Vertex[] vertices, uint[] indices, (int First, int Count, Bounds Box)[] pieces, bool isRigid) =>
        (Vertices, Indices, Pieces, IsRigid) = (vertices, indices, pieces, isRigid);

    /// <summary>Whether the whole mesh is carried by its first bone, so that its boxes can be tested against a view.</summary>
    public bool IsRigid { get; }

    public Vertex[] Vertices { get; }

    public uint[] Indices { get; }

    /// <summary>Stretches of <see cref="Indices"/>, each with the box round it.</summary>
    public (int First, int Count, Bounds Box)[] Pieces { get; }

    public static MeshChunks Gathered(Mesh mesh) => gathered.GetValue(mesh, Of);

    static MeshChunks Of(Mesh mesh)
    {
        var source = mesh.Vertices;
        var triangles = source.Length / 3;
        var isRigid = true;
        foreach (var vertex in source)
            isRigid &= vertex.Bone == 0;
        var pieceOf = new long[triangles];
        for (var t = 0; t < triangles; t++)
        {
            var middle = (source[3 * t].Position + source[3 * t + 1].Position + source[3 * t + 2].Position) / 3;
            pieceOf[t] =
                triangles < FewestToSplit || !isRigid
                    ? 0
                    : (long)MathF.Floor(middle.X / PieceSize) << 32 | (uint)(int)MathF.Floor(middle.Z / PieceSize);
        }

        var order = new int[triangles];
        for (var t = 0; t < triangles; t++)
            order[t] = t;
        // Unsplit meshes keep their order; split ones are put piece by piece, in their order within each.
        if (triangles >= FewestToSplit && isRigid)
            Array.Sort(order, (a, b) => pieceOf[a] != pieceOf[b] ? pieceOf[a].CompareTo(pieceOf[b]) : a.CompareTo(b));
        var corners = new MeshCorners(source.Length / 2);
        var indices = new uint[triangles * 3];
        List<(int, int, Bounds)> pieces = [];
        var (first, min, max) = (0, new Vector3(float.MaxValue), new Vector3(float.MinValue));
        Span<uint> triangle = stackalloc uint[3];
        for (var n = 0; n < order.Length; n++)
        {
            var corner = source.Slice(3 * order[n], 3);
            var lead = corners.Lead(corner);
            for (var k = 0; k < 3; k++)
            {
                triangle[k] = k == lead ? corners.Lighting(corner[k]) : corners.Shared(corner[k]);
                (min, max) = (Vector3.Min(min, corner[k].Position), Vector3.Max(max, corner[k].Position));
            }
            // Turning the corners round keeps the winding, and puts the one that carries the light first.
            for (var k = 0; k < 3; k++)
                indices[3 * n + k] = triangle[(lead + k) % 3];
            if (n + 1 < order.Length && pieceOf[order[n + 1]] == pieceOf[order[n]])
                continue;
            pieces.Add((first, 3 * (n + 1) - first, Bounds.Between(min, max)));
            (first, min, max) = (3 * (n + 1), new Vector3(float.MaxValue), new Vector3(float.MinValue));
        }
        return new([.. corners.Vertices], indices, [.. pieces], isRigid);
    }
}
