namespace Kelvaroshin.Engine.Graphics;

/// <summary>A component that shows something in the world while it is running.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> shown = [];

    internal static void DrawAll(DrawList frame, Camera camera)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        foreach (var visual in shown)
            visual.Draw(frame, Vector3.Dot(visual.Transform.Position - eye, forward));
    }

    protected override void OnEnabled() => shown.Add(this);

    protected override void OnDisabled() => shown.Remove(this);

    /// <param name="depth">How far in front of the camera the object is.</param>
    private protected abstract void Draw(DrawList frame, float depth);
}
