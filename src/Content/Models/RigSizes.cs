namespace Kelvaroshin.Content.Models;

/// <summary>Finishes a model at the size that suits it, drawing and shading its mesh only once for every copy.</summary>
static class RigSizes
{
    // Shared by every game in the process, and so by tests that run side by side.
    static readonly Dictionary<string, RigMeshes> built = [];
    static readonly Dictionary<string, Mesh> kept = [];

    extension(Rig rig)
    {
        /// <summary>
        /// Builds the model and scales its mesh, bones and points about its origin, leaving every transform's scale at
        /// 1 for the animator and the game. The first model of a name keeps its mesh for the rest.
        /// </summary>
        public void Finish(float size = 1)
        {
            RigMeshes? earlier;
            lock (built)
                earlier = built.TryGetValue(rig.Root.Name, out var found) ? found : null;
            rig.Build(earlier);
            var visual = rig.Root.Get<MeshVisual>();
            // A bigger model's facets are bigger too, and reach a pixel across only when it is seen smaller.
            visual.DistantBelow /= size;
            if (earlier is null)
            {
                (visual.Mesh, visual.Distant) = (Scaled(visual.Mesh, size), Scaled(visual.Distant!, size));
                lock (built)
                    built[rig.Root.Name] = new(visual.Mesh, visual.Distant);
            }
            foreach (var child in rig.Root.Children)
                Spread(child, size);
        }
    }

    /// <summary>A mesh of a name, drawn the first time it is asked for and kept.</summary>
    public static Mesh Kept(string name, Func<Mesh> draw)
    {
        lock (kept)
            if (kept.TryGetValue(name, out var mesh))
                return mesh;
        var drawn = draw();
        lock (kept)
            return kept.TryAdd(name, drawn) ? drawn : kept[name];
    }

    public static Mesh Scaled(Mesh mesh, float size)
    {
        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Position = vertices[i].Position * size };
        return new Mesh(vertices);
    }

    static void Spread(SceneObject part, float size)
    {
        part.Transform.LocalPosition *= size;
        foreach (var child in part.Children)
            Spread(child, size);
    }
}
