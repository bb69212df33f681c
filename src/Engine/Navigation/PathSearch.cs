namespace Kelvaroshin.Engine.Navigation;

/// <summary>A* over a walk grid, with the result pulled straight. Its working memory is reused.</summary>
sealed class PathSearch(WalkGrid grid)
{
    readonly PriorityQueue<int, float> open = new();
    readonly float[] cost = new float[grid.CellCount];
    readonly int[] cameFrom = new int[grid.CellCount];

    /// <summary>
    /// Refills a list with the corners of a way, the last one first. The way ends as near to the goal as a walker
    /// can get.
    /// </summary>
    public void Find(Vector3 from, Vector3 goal, float radius, List<Vector3> corners)
    {
        corners.Clear();
        if (grid.Nearest(goal, radius) is not { } end)
            return;
        if (grid.IsClear(from, end, radius))
        {
            corners.Add(end);
            return;
        }
        if (grid.NearestCell(from, radius) is not { } first || grid.NearestCell(end, radius) is not { } last)
            return;
        var reached = Search(first, last, radius);
        corners.Add(reached == last ? end : grid.CentreOf(reached));
        for (var cell = reached; cell != first; cell = cameFrom[cell])
        {
            var before = cameFrom[cell] == first ? from : grid.CentreOf(cameFrom[cell]);
            if (!grid.IsClear(before, corners[^1], radius))
                corners.Add(grid.CentreOf(cell));
        }
    }

    /// <summary>Returns the goal, or else the reachable cell nearest to it.</summary>
    int Search(int first, int goal, float radius)
    {
        Array.Fill(cost, float.MaxValue);
        open.Clear();
        open.Enqueue(first, cost[first] = 0);
        var (nearest, target) = (first, PlaceOf(goal));
        while (nearest != goal && open.TryDequeue(out var cell, out _))
        {
            var place = PlaceOf(cell);
            if (Vector2.DistanceSquared(place, target) < Vector2.DistanceSquared(PlaceOf(nearest), target))
                nearest = cell;
            for (var row = Math.Max((int)place.Y - 1, 0); row <= Math.Min(place.Y + 1, grid.Rows - 1); row++)
            for (
                var column = Math.Max((int)place.X - 1, 0);
                column <= Math.Min(place.X + 1, grid.Columns - 1);
                column++
            )
            {
                var (next, there) = (row * grid.Columns + column, new Vector2(column, row));
                var through = cost[cell] + Vector2.Distance(place, there);
                if (through >= cost[next] || !grid.Fits(next, radius))
                    continue;
                (cost[next], cameFrom[next]) = (through, cell);
                open.Enqueue(next, through + Vector2.Distance(there, target));
            }
        }
        return nearest;
    }

    Vector2 PlaceOf(int cell) => new(cell % grid.Columns, cell / grid.Columns);
}
