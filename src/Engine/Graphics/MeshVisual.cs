namespace Kelvaroshin.Engine.Graphics;

/// <summary>Shows a mesh. Each has a material of its own unless it is given one to share.</summary>
public sealed class MeshVisual(Mesh mesh) : Visual
{
    public const int MostBones = 32;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The same model with fewer facets, shown instead of <see cref="Mesh"/> while it is seen small.</summary>
    public Mesh? Distant { get; set; }

    /// <summary>
    /// Below how many pixels to a unit <see cref="Distant"/> is shown: where the facets that it lacks would be about
    /// a pixel across.
    /// </summary>
    public float DistantBelow { get; set; } = 64;
    public Material Material { get; set; } = new();

    /// <summary>
    /// For a mesh of rigid pieces, the transform that carries each: a whole character is then one draw call. The
    /// piece of an inactive bone is hidden. Without bones the mesh follows its own object.
    /// </summary>
    public Transform[] Bones { get; init; } = [];

    private protected override void Draw(DrawList frame, in Viewpoint view)
    {
        var first = frame.Bones.Count;
        if (Bones.Length == 0)
            frame.Bones.Add(
                Material.PatternShift is var shift && shift != Vector3.Zero
                    ? Matrix4x4.CreateTranslation(shift) * Transform.ToWorld
                    : Transform.ToWorld
            );
        foreach (var bone in Bones)
            frame.Bones.Add(bone.Owner.IsActive ? bone.ToWorld : Matrix4x4.CreateScale(0));
        // Opaque meshes go near to far, so that hidden pixels are never shaded.
        var (seeThrough, depth) = (Material.Blending != Blending.Opaque, view.DepthOf(Transform.Position));
        var mesh = Distant is not null && view.PixelsPerUnitAt(Transform.Position) < DistantBelow ? Distant : Mesh;
        frame.Meshes.Add(
            new(mesh, Material, first..frame.Bones.Count, (seeThrough, seeThrough ? -depth : depth, frame.Meshes.Count))
        );
    }
}
