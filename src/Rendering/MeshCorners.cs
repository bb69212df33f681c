namespace Kelvaroshin.Rendering;

/// <summary>The vertices made so far, found by what a face needs of them.</summary>
sealed class MeshCorners
{
    readonly Dictionary<Vertex, uint> lit;
    readonly Dictionary<Vertex, uint> placed;

    public MeshCorners(int capacity)
    {
        lit = new(capacity, VertexBits.Shared);
        placed = new(capacity, VertexBits.Shared);
        Vertices = new(capacity);
    }

    public List<Vertex> Vertices { get; }

    /// <summary>Which corner of a face is to carry its light: best one that already has the face's normal.</summary>
    public int Lead(ReadOnlySpan<Vertex> corner)
    {
        for (var k = 0; k < 3; k++)
            if (lit.ContainsKey(corner[k]))
                return k;
        for (var k = 0; k < 3; k++)
            if (!placed.ContainsKey(Placed(corner[k])))
                return k;
        return 0;
    }

    /// <summary>A vertex with this corner's normal.</summary>
    public uint Lighting(Vertex corner) => lit.TryGetValue(corner, out var number) ? number : Add(corner);

    /// <summary>A vertex at this corner's place, of its colour, whatever its normal.</summary>
    public uint Shared(Vertex corner) => placed.TryGetValue(Placed(corner), out var number) ? number : Add(corner);

    uint Add(Vertex corner)
    {
        var number = (uint)Vertices.Count;
        Vertices.Add(corner);
        lit[corner] = number;
        placed.TryAdd(Placed(corner), number);
        return number;
    }

    static Vertex Placed(Vertex corner) => corner with { Normal = default };
}
