namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// The way round a room's walls, cover and water to a point, as a player who sees the whole room would take it:
/// over the room's own walk grid, a little wider than the hero so that it keeps off the corners it turns round.
/// </summary>
sealed class Wayfinder
{
    const float HeroRadius = 0.45f;

    /// <summary>A corner of the way this near is passed, and the next one is headed for.</summary>
    const float CornerReach = 0.4f;

    readonly List<Vector3> way = [];

    /// <summary>The first corner of the way that is not yet reached, or else the goal itself.</summary>
    public Vector3 NextCorner(Vector3 from, Vector3 goal)
    {
        if (NavigationSurface.Current is not { } floor)
            return goal;
        floor.FindWay(from, goal, HeroRadius, way);
        foreach (var corner in way)
            if ((corner - from).Flat().Length() > CornerReach)
                return corner;
        return goal;
    }
}
