namespace Kelvaroshin.Engine.Navigation;

/// <summary>
/// Something that walking agents keep out of, such as another walker: a circle round its object, which may move.
/// Agents go round the scenery by their surface's grid, and are only pushed off these.
/// </summary>
public sealed class NavigationObstacle : Component
{
    static readonly List<NavigationObstacle> running = [];

    public float Radius { get; init; } = 0.5f;

    internal static IReadOnlyList<NavigationObstacle> Running => running;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
