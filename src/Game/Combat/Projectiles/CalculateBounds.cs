namespace Kelvaroshin.Game.Combat;

/// <summary>A character's body box, stored when it is built; its centre height is the aim height.</summary>
public class CalculateBounds : Component
{
    /// <summary>Relative to the character's own position, in world units.</summary>
    public Bounds bounds;

    /// <summary>The box round every mesh of a character as it is built, relative to its root.</summary>
    public static Bounds Measure(SceneObject character)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var mesh in character.FindAllInTree<MeshVisual>(includeSwitchedOff: true))
        foreach (var vertex in mesh.Mesh.Vertices)
        {
            var carrier = mesh.Bones.Length == 0 ? mesh.Transform : mesh.Bones[(int)vertex.Bone];
            var point = character.Transform.ToLocalPoint(carrier.ToWorldPoint(vertex.Position));
            (least, most) = (Vector3.Min(least, point), Vector3.Max(most, point));
        }
        return least.X > most.X ? default : Bounds.Between(least, most);
    }
}
