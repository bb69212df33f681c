namespace Kelvaroshin.Engine.Graphics;

/// <summary>A scene's light: one sun, fill from above and below, and a rim. The one enabled last is used.</summary>
public sealed class Lighting : Component
{
    static readonly List<Lighting> running = [];

    /// <summary>The way that the sun's light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.5f, -0.8f, 0.35f);

    public Color Sun { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Falls on faces that look up.</summary>
    public Color SkyFill { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>Falls on faces that look down.</summary>
    public Color GroundFill { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>Falls on faces seen edge-on.</summary>
    public Color Rim { get; set; } = Color.Black;

    internal static Lighting Neutral { get; } = new();

    internal static Lighting Current => running.Count > 0 ? running[^1] : Neutral;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
