namespace Kelvaroshin.Game.Hub;

/// <summary>
/// A layer of cloud below the hall that drifts without end: its pattern slides on and wraps after each repeat, at a
/// height of its own so that layers part from each other.
/// </summary>
public class CloudsInfintieOffset : Component
{
    public Material? groundMaterial;

    /// <summary>Repeats of the pattern a second.</summary>
    public float scrollSpeed = 1;
    public Vector2 currentOffset;

    protected override void OnCreated()
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = Rng.Cosmetic.Between(-3.5f, -2f) };
        if (Owner.Find<MeshVisual>() is { } visual)
            groundMaterial = visual.Material = visual.Material.Copy();
    }

    protected override void OnFrame()
    {
        currentOffset.X += scrollSpeed * Time.Delta;
        if (currentOffset.X > 1)
            currentOffset.X -= 1;
        groundMaterial?.SetTextureOffset(Material.MainTexture, currentOffset);
    }
}
