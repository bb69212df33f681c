namespace Kelvaroshin.Engine.Navigation;

/// <summary>How much room there is at each cell of a surface, so that one grid serves walkers of every size.</summary>
sealed class WalkGrid
{
    const float CellSize = 0.5f;

    /// <summary>Obstacles are measured at this height over the surface.</summary>
    const float KneeHeight = 0.3f;

    readonly Bounds area;
    readonly List<Shape> obstacles = [];
    readonly float[] room;

    public WalkGrid(Bounds area, LayerMask obstacleLayers)
    {
        this.area = area;
        foreach (var collider in Physics.Near(area.Grown(KneeHeight), obstacleLayers))
            obstacles.Add(collider.Shape);
        (Columns, Rows) = ((int)(2 * area.HalfSize.X / CellSize), (int)(2 * area.HalfSize.Z / CellSize));
        room = [.. Enumerable.Range(0, CellCount).Select(cell => RoomAt(CentreOf(cell)))];
        Search = new(this);
    }

    public int Columns { get; }
    public int Rows { get; }
    public int CellCount => Columns * Rows;
    public PathSearch Search { get; }

    public Vector3 CentreOf(int cell) =>
        area.Center + new Vector3(cell % Columns - (Columns - 1) / 2f, 0, cell / Columns - (Rows - 1) / 2f) * CellSize;

    public bool Fits(int cell, float radius) => room[cell] >= radius;

    public Vector3 OnSurface(Vector3 point) => point with { Y = area.Center.Y };

    /// <summary>The point itself if a walker fits there, or else the nearest cell where it does.</summary>
    public Vector3? Nearest(Vector3 point, float radius) =>
        RoomAt(point) >= radius ? OnSurface(point)
        : NearestCell(point, radius) is { } cell ? CentreOf(cell)
        : null;

    public int? NearestCell(Vector3 point, float radius)
    {
        var place = (point - CentreOf(0)) / CellSize;
        var column = Math.Clamp((int)MathF.Round(place.X), 0, Columns - 1);
        var under = Math.Clamp((int)MathF.Round(place.Z), 0, Rows - 1) * Columns + column;
        if (Fits(under, radius))
            return under;
        var (best, least) = ((int?)null, float.MaxValue);
        for (var cell = 0; cell < CellCount; cell++)
            if (
                Fits(cell, radius)
                && Vector3.DistanceSquared(CentreOf(cell), point) is var distance
                && distance < least
            )
                (best, least) = (cell, distance);
        return best;
    }

    /// <summary>Whether a walker can go straight between two points.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        // A little slack, or one that stands against a wall could go nowhere.
        radius *= 0.85f;
        var (direction, length) = ((to - from).Flat().Unit(), (to - from).Flat().Length());
        for (var along = 0f; along < length; )
        {
            var spare = RoomAt(from + direction * along) - radius;
            if (spare < 0)
                return false;
            along += MathF.Max(spare, CellSize / 2);
        }
        return true;
    }

    float RoomAt(Vector3 point)
    {
        var inside = area.HalfSize - Vector3.Abs(point - area.Center);
        var least = MathF.Min(inside.X, inside.Z);
        point.Y = area.Center.Y + KneeHeight;
        foreach (var obstacle in obstacles)
            least = MathF.Min(least, obstacle.DistanceTo(point));
        return least;
    }
}
