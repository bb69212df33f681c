namespace Kelvaroshin.Engine.Graphics;

/// <summary>All that one frame shows, in drawing order. It is refilled every frame.</summary>
public sealed class DrawList
{
    /// <summary>None when no camera is running; then only <see cref="ScreenQuads"/> are filled.</summary>
    public Camera? Camera { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Neutral;

    /// <summary>The opaque meshes, then the others from far to near.</summary>
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>What <see cref="MeshDraw.Bones"/> refers to: each takes a bone's vertices into the world.</summary>
    public List<Matrix4x4> Bones { get; } = [];

    /// <summary>Sprites in the world, which meshes can hide.</summary>
    public List<Quad> WorldQuads { get; } = [];

    /// <summary>Particles, trails and lines: drawn over the sprites, and hidden by meshes as they are.</summary>
    public List<Quad> EffectQuads { get; } = [];

    /// <summary>The world-space canvases, drawn over the world.</summary>
    public List<Quad> OverlayQuads { get; } = [];

    /// <summary>The screen-space canvases, in pixels.</summary>
    public List<Quad> ScreenQuads { get; } = [];

    /// <summary>Whether the game has asked to free what this frame does not use.</summary>
    public bool ReleaseUnused { get; private set; }

    internal void Gather()
    {
        Meshes.Clear();
        Bones.Clear();
        WorldQuads.Clear();
        EffectQuads.Clear();
        OverlayQuads.Clear();
        ScreenQuads.Clear();
        (Camera, Lighting) = (Camera.Main, Lighting.Current);
        (ReleaseUnused, Assets.ReleaseRequested) = (Assets.ReleaseRequested, false);
        if (Camera is not null)
        {
            Visual.DrawAll(this, Camera);
            Meshes.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        }
        Canvas.DrawAll(this);
    }
}
