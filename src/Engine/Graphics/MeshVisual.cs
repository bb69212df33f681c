namespace Kelvaroshin.Engine.Graphics;

/// <summary>Shows a mesh. Each has a material of its own unless it is given one to share.</summary>
public sealed class MeshVisual(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = new();

    private protected override void Draw(DrawList frame, float depth)
    {
        // Opaque meshes go near to far, so that hidden pixels are never shaded.
        var seeThrough = Material.Blending != Blending.Opaque;
        frame.Meshes.Add(
            new(Mesh, Material, Transform.ToWorld, (seeThrough, seeThrough ? -depth : depth, frame.Meshes.Count))
        );
    }
}
