namespace Kelvaroshin.Engine.Graphics;

/// <summary>Triangles of three vertices each, clockwise as seen from the front. A mesh never changes.</summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
}
