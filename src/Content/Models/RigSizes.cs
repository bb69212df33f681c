namespace Kelvaroshin.Content.Models;

/// <summary>Builds a model at the size that its drawing was made for, and then resizes it.</summary>
static class RigSizes
{
    extension(Rig rig)
    {
        /// <summary>
        /// Scales a built model's mesh, bones and points about its origin, leaving every transform's scale at 1 for
        /// the animator and the game. Resize before the animator records the bones' rest.
        /// </summary>
        public void Resize(float size)
        {
            var visual = rig.Root.Get<MeshVisual>();
            var vertices = visual.Mesh.Vertices.ToArray();
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = vertices[i] with { Position = vertices[i].Position * size };
            visual.Mesh = new Mesh(vertices);
            foreach (var child in rig.Root.Children)
                Spread(child, size);
        }
    }

    static void Spread(SceneObject part, float size)
    {
        part.Transform.LocalPosition *= size;
        foreach (var child in part.Children)
            Spread(child, size);
    }
}
