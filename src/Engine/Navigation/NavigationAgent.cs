namespace Kelvaroshin.Engine.Navigation;

/// <summary>Walks its object over the current surface to a destination, round whatever is in the way.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>A destination that has moved less than this since the way was found only moves the way's end.</summary>
    const float RethinkDistance = 0.5f;
    const float CornerReach = 0.25f;

    /// <summary>An agent that gets no nearer for this long gives its destination up.</summary>
    const float Patience = 1.2f;

    /// <summary>Shared by every agent's <see cref="NearestReachable"/>, which finishes with it at once.</summary>
    static readonly List<Vector3> trial = [];

    readonly List<Vector3> corners = [];
    Vector3 plannedFor;
    Vector3 plannedEnd;
    float leastRemaining;
    float stalledSeconds;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; init; } = 30;
    public float Radius { get; init; } = 0.5f;
    public float StoppingDistance { get; init; } = 0.2f;

    /// <summary>Whether it turns its object the way that it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    /// <summary>From 0 to 99: in a crowd, the higher number gives way more.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public Vector3 Velocity { get; private set; }
    public bool HasPath => corners.Count > 0;

    /// <summary>Where the way ends, if there is one.</summary>
    public Vector3? PathEnd => HasPath ? corners[0] : null;

    /// <summary>A stopped agent stands still and keeps its way.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    /// <summary>Along the way; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (from, total) = (Transform.Position, 0f);
            for (var i = corners.Count - 1; i >= 0; from = corners[i--])
                total += (corners[i] - from).Flat().Length();
            return total;
        }
    }

    /// <summary>The way is found at once. It is cheap to call every frame.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (HasPath && Vector3.Distance(destination, plannedFor) < RethinkDistance)
        {
            corners[0] = plannedEnd + (destination - plannedFor).Flat();
            return;
        }
        corners.Clear();
        NavigationSurface.Current?.Grid.Search.Find(Transform.Position, destination, Radius, corners);
        (plannedFor, plannedEnd) = (destination, HasPath ? corners[0] : destination);
        (leastRemaining, stalledSeconds) = (float.MaxValue, 0);
    }

    /// <summary>As near to a point as this agent could walk from where it stands.</summary>
    public Vector3 NearestReachable(Vector3 point)
    {
        trial.Clear();
        NavigationSurface.Current?.Grid.Search.Find(Transform.Position, point, Radius, trial);
        return trial.Count > 0 ? trial[0] : Transform.Position;
    }

    /// <summary>Refills a list with where the agent stands and then the corners of its way, in walking order.</summary>
    public void GetPath(List<Vector3> path)
    {
        path.Clear();
        if (!HasPath)
            return;
        path.Add(Transform.Position);
        for (var i = corners.Count - 1; i >= 0; i--)
            path.Add(corners[i]);
    }

    protected override void OnDisabled()
    {
        corners.Clear();
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (IsStopped || Time.Delta == 0)
            return;
        var wanted = Steer();
        Velocity += (wanted - Velocity).AtMost(Acceleration * Time.Delta);
        if (!Velocity.IsZero())
        {
            Transform.Position += Velocity * Time.Delta;
            if (TurnsObject)
                Transform.Rotation = Rotations.Facing(Velocity);
        }
        KeepOffObstacles();
    }

    /// <summary>Steps out of the obstacles that it stands in; an obstacle that walks too takes half the step.</summary>
    void KeepOffObstacles()
    {
        var obstacles = NavigationObstacle.Running;
        for (var i = 0; i < obstacles.Count; i++)
        {
            var obstacle = obstacles[i];
            if (obstacle.Owner == Owner)
                continue;
            var away = (Transform.Position - obstacle.Transform.Position).Flat();
            var overlap = obstacle.Radius + Radius - away.Length();
            if (overlap <= 0)
                continue;
            var share = obstacle.Owner.Find<NavigationAgent>() is { IsRunning: true } ? 0.5f : 1;
            Transform.Position += (away.IsZero() ? Vector3.UnitX : away.Unit()) * overlap * share;
        }
    }

    Vector3 Steer()
    {
        while (corners.Count > 1 && (corners[^1] - Transform.Position).Flat().Length() < CornerReach)
            corners.RemoveAt(corners.Count - 1);
        var remaining = RemainingDistance;
        if (remaining < leastRemaining - 0.1f)
            (leastRemaining, stalledSeconds) = (remaining, 0);
        stalledSeconds += Time.Delta;
        if (remaining <= StoppingDistance || stalledSeconds > Patience)
            corners.Clear();
        return HasPath ? (corners[^1] - Transform.Position).Flat().Unit() * Speed : Vector3.Zero;
    }
}
