namespace Kelvaroshin.Content.Models;

/// <summary>Finishing touches on built meshes.</summary>
static class Weathering
{
    /// <summary>Joins meshes into one, so that they cost a single draw call.</summary>
    public static Mesh Merged(params ReadOnlySpan<Mesh> meshes)
    {
        List<Vertex> all = [];
        foreach (var mesh in meshes)
            all.AddRange(mesh.Vertices);
        return new([.. all]);
    }

    /// <summary>Each vertex's colour times how much light reaches where it stands, from 0 to 1.</summary>
    public static Mesh Shaded(Mesh mesh, Func<Vector3, float> light)
    {
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Rgba = Darken(vertex.Rgba, light(vertex.Position)) };
        return new(vertices);
    }

    static uint Darken(uint rgba, float light)
    {
        var (r, g, b) = (rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255);
        light = Math.Clamp(light, 0, 1);
        // Shade turns a little warmer and redder, as sunlit sand bounces into it.
        r = (uint)(r * float.Lerp(light, 1, 0.12f) + 0.5f);
        g = (uint)(g * light + 0.5f);
        b = (uint)(b * float.Lerp(light, 0.9f * light, 0.3f) + 0.5f);
        return r | g << 8 | b << 16 | (rgba & 0xFF000000);
    }
}
