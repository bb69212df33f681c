namespace Kelvaroshin.Engine.Graphics;

/// <summary>A component that shows something in the world while it is running.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> shown = [];

    internal static void DrawAll(DrawList frame, Camera camera)
    {
        var view = Viewpoint.Of(camera);
        foreach (var visual in shown)
            visual.Draw(frame, view);
    }

    protected override void OnEnabled() => shown.Add(this);

    protected override void OnDisabled() => shown.RemoveAt(shown.LastIndexOf(this));

    private protected abstract void Draw(DrawList frame, in Viewpoint view);
}
