using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Support;

/// <summary>
/// What the hero can get to in a built room from where it comes in: where its feet can take it over the room's
/// walk grid, and what a straight shot from any of those places meets before the walls do.
/// </summary>
sealed class RoomReach
{
    /// <summary>The hero's own width, and the height at which it looses its arrows.</summary>
    const float HeroRadius = 0.35f;
    static readonly Vector3 Chest = new(0, 0.8f, 0);

    /// <summary>A point is reached if the nearest that feet get to it is this close.</summary>
    const float Slack = 0.3f;

    readonly NavigationAgent walker;
    readonly List<Vector3> standing = [];

    public RoomReach(SceneObject room, Vector3 entrance)
    {
        walker = room.AddChild("Walker").Add(new NavigationAgent { Radius = HeroRadius });
        walker.Transform.Position = entrance;
        Surface = NavigationSurface.Current!;
        var half = room.Find<NavigationSurface>()!.Size / 2;
        for (var x = 0.25f - half.X; x < half.X; x += 0.5f)
        for (var z = 0.25f - half.Y; z < half.Y; z += 0.5f)
        {
            var point = new Vector3(x, 0, z);
            if (Surface.Nearest(point, 0.01f) is null)
                continue;
            Open.Add(point);
            if (CanWalkTo(point))
                standing.Add(point);
        }
    }

    public NavigationSurface Surface { get; }

    /// <summary>Every point of a half-unit grid where something can stand clear of walls, cover and water.</summary>
    public List<Vector3> Open { get; } = [];

    public bool CanWalkTo(Vector3 point) => (walker.NearestReachable(point) - point).Flat().Length() < Slack;

    /// <summary>Whether an arrow loosed from somewhere the hero can walk to flies straight to the point.</summary>
    public bool CanShoot(Vector3 point) =>
        standing.Exists(from =>
        {
            var way = point - from;
            return way.Length() < Slack
                || Physics.CastRay(from + Chest, way.Unit(), way.Length(), Layers.Obstacles) is null;
        });
}
