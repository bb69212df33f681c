namespace Kelvaroshin.Engine.Navigation;

/// <summary>Eases the agents that it is given apart, so that a crowd spreads round its goal instead of merging.</summary>
public sealed class CrowdAvoidance : Component
{
    /// <summary>The share of an overlap that is undone in a second.</summary>
    const float Firmness = 9;
    const float ElbowRoom = 0.1f;

    readonly List<NavigationAgent> agents = [];
    readonly List<Vector3> places = [];

    public void Add(NavigationAgent agent)
    {
        if (!agents.Contains(agent))
            agents.Add(agent);
    }

    public void Remove(NavigationAgent agent) => agents.Remove(agent);

    protected override void OnFrame()
    {
        agents.RemoveAll(static agent => !agent.IsRunning);
        places.Clear();
        foreach (var agent in agents)
            places.Add(agent.Transform.Position);
        for (var i = 0; i < agents.Count; i++)
        for (var j = 0; j < i; j++)
        {
            var room = agents[i].Radius + agents[j].Radius + ElbowRoom;
            if (Vector3.DistanceSquared(places[i], places[j]) < room * room)
                Part(agents[i], agents[j], (places[i] - places[j]).Flat(), room);
        }
    }

    static void Part(NavigationAgent a, NavigationAgent b, Vector3 between, float room)
    {
        var away = between.IsZero() ? Vector3.UnitX : between.Unit();
        // The sideways part lets two that meet head-on pass each other.
        var push = (away + 0.3f * Vector3.Cross(away, Vector3.UnitY)) * (room - between.Length());
        push *= MathF.Min(1, Firmness * Time.Delta);
        var share = Yielding(a) / (Yielding(a) + Yielding(b));
        a.Transform.Position += push * share;
        b.Transform.Position -= push * (1 - share);
    }

    static float Yielding(NavigationAgent agent) =>
        (50 + agent.AvoidancePriority) * (agent.IsStopped ? 0.3f : 1) / (agent.Radius * agent.Radius);
}
