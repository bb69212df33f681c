using System.Runtime.InteropServices;

namespace Kelvaroshin.Rendering;

/// <summary>
/// Vertices equal when every bit is, hashed as the words they are: far quicker than the fields one by one when a
/// room's meshes are gathered in the frame that first shows them.
/// </summary>
sealed class VertexBits : IEqualityComparer<Vertex>
{
    public static readonly VertexBits Shared = new();

    public bool Equals(Vertex a, Vertex b) => Words(ref a).SequenceEqual(Words(ref b));

    public int GetHashCode(Vertex vertex)
    {
        var hash = 2166136261;
        foreach (var word in Words(ref vertex))
            hash = (hash ^ word) * 16777619;
        return (int)(hash ^ hash >> 15);
    }

    static ReadOnlySpan<uint> Words(ref Vertex vertex) =>
        MemoryMarshal.Cast<Vertex, uint>(MemoryMarshal.CreateSpan(ref vertex, 1));
}
