namespace Kelvaroshin.Engine.Navigation;

/// <summary>
/// A flat, walkable rectangle centred on its object, less the colliders that stand on it. It is baked when it is
/// first asked something. Of the running surfaces, the one enabled last is used.
/// </summary>
public sealed class NavigationSurface : Component
{
    static readonly List<NavigationSurface> running = [];

    WalkGrid? grid;

    public static NavigationSurface? Current => running.Count > 0 ? running[^1] : null;

    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; init; }

    public required LayerMask Obstacles { get; init; }

    /// <summary>How far the points that it offers keep from every obstacle.</summary>
    public float Margin { get; init; } = 0.6f;

    internal WalkGrid Grid => grid ??= new(new(Transform.Position, new Vector3(Size.X, 0, Size.Y) / 2), Obstacles);

    /// <summary>The walkable point nearest to any point; none if it is further away than <paramref name="within"/>.</summary>
    public Vector3? Nearest(Vector3 point, float within) =>
        Grid.Nearest(point, Margin) is { } found && Vector3.Distance(found, point) <= within ? found : null;

    /// <summary>One of the grid's walkable points; the middle of the surface if it has none.</summary>
    public Vector3 RandomPoint(Rng rng) =>
        Grid.Nearest(Grid.CentreOf(rng.Whole(0, Grid.CellCount)), Margin) ?? Transform.Position;

    /// <summary>
    /// Refills a list with the corners of a walker's way from one point toward another, in walking order. The way
    /// ends as near to the goal as the walker can get; it is empty if the walker fits nowhere near the goal.
    /// </summary>
    public void FindWay(Vector3 from, Vector3 goal, float radius, List<Vector3> corners)
    {
        Grid.Search.Find(from, goal, radius, corners);
        corners.Reverse();
    }

    /// <summary>Whether the grid has been baked since the surface was enabled or last cleared.</summary>
    public bool HasBakedData => grid is not null;

    /// <summary>Drops the baked grid; it is baked again when next asked.</summary>
    public void RemoveData() => grid = null;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled()
    {
        running.Remove(this);
        grid = null;
    }
}
