/*
 * Checks path finding and walking on a flat surface with physical obstacles. The constructor sets
 * up the wall, a turned pillar and the surface; tests then spawn agents, give them destinations
 * and step several seconds of game time. A Watch component records an agent's place in late
 * frames, so the route is checked as well as its end. Blocking asks the physics world what lies
 * near a point, which tests the navigation against the colliders themselves.
 */
namespace Kelvaroshin.Tests.Engine.Navigation;

/// <summary>A 20 by 20 surface cut in two by a wall, with a gap at its right end.</summary>
public sealed class NavigationTests : IDisposable
{
    static readonly LayerMask Obstacles = LayerMask.Of(Physical.Scenery);

    readonly GameDriver game = Physical.Game();
    readonly NavigationSurface surface;

    public NavigationTests()
    {
        // Centred at x = -2 and 16 wide, the wall runs from -10 to 6 and leaves the gap between 6
        // and 10. It is one deep, so its faces lie at z = -0.5 and 0.5.
        Physical.Box("Wall", new(-2, 1, 0), new(16, 2, 1));
        Physical.Box("Pillar", new(0, 1, 6), new(2, 2, 2), yaw: 45);
        surface = Games.Spawn("Ground").Add(new NavigationSurface { Size = new(20, 20), Obstacles = Obstacles });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first walk must go round through the gap, the second stays on one side of the wall, and
    /// the third has the pillar's centre, (0, 6), on its straight line.
    /// </summary>
    [Theory]
    [InlineData(-5, -5, -5, 5)]
    [InlineData(-5, -5, 5, -5)]
    [InlineData(-3, 3, 3, 9)]
    public void AnAgentWalksRoundObstaclesToItsDestination(float x, float z, float toX, float toZ)
    {
        var walker = Agent(new(x, 0, z));
        var destination = new Vector3(toX, 0, toZ);
        walker.SetDestination(destination);
        Assert.True(walker.HasPath);

        var watch = walker.Owner.Add(new Watch());
        game.StepSeconds(12);
        Assert.True(Vector3.Distance(destination, walker.Transform.Position) < 0.3f, $"{walker.Transform.Position}");
        Assert.False(walker.HasPath);
        // Tests with 0.4 rather than the agent's radius of 0.5, which leaves a tenth for grazing a
        // corner.
        Assert.All(watch.Places, place => Assert.Empty(Blocking(place, 0.4f)));
    }

    [Fact]
    public void AWayToWhereNoneCanStandEndsAsNearAsCanBeReached()
    {
        var walker = Agent(new(-5, 0, -5));
        // The goal lies inside the wall. The nearest face is at z = -0.5, and an agent of radius
        // 0.5 can come to about z = -1, hence the range.
        var nearest = walker.NearestReachable(new(-4, 0, -0.2f));
        Assert.InRange(nearest.Z, -1.5f, -0.9f);
        Assert.InRange(nearest.X, -4.5f, -3.5f);
        walker.SetDestination(new(-4, 0, -0.2f));
        game.StepSeconds(5);
        Assert.InRange(walker.Transform.Position.Z, -1.5f, -0.9f);
        Assert.False(walker.HasPath);
    }

    [Fact]
    public void RandomAndNearestPointsAreClearOfObstacles()
    {
        var rng = new Rng(7);
        for (var i = 0; i < 200; i++)
        {
            var point = surface.RandomPoint(rng);
            Assert.Empty(Blocking(point, surface.Margin - 0.05f));
            Assert.True(MathF.Abs(point.X) <= 10 && MathF.Abs(point.Z) <= 10, $"{point}");
        }

        // The point is inside the wall, 0.4 from its face, and the margin comes on top of that. A
        // search within 2 reaches clear ground and one within 0.5 does not, while a point already
        // clear is returned unchanged.
        Assert.Empty(Blocking(surface.Nearest(new(-2, 0, 0.1f), within: 2)!.Value, surface.Margin - 0.05f));
        Assert.Equal(new(3, 0, 3), surface.Nearest(new(3, 0, 3), within: 1));
        Assert.Null(surface.Nearest(new(-2, 0, 0.1f), within: 0.5f));
    }

    [Fact]
    public void ACrowdSpreadsOutRoundItsGoal()
    {
        var crowd = Games.Spawn("Crowd").Add<CrowdAvoidance>();
        // The agents start a hundredth apart, almost on top of one another, so the spacing found
        // at the end must come from the avoidance.
        var agents = Enumerable.Range(0, 6).Select(i => Agent(new(-6 + i * 0.01f, 0, -6))).ToList();
        foreach (var agent in agents)
        {
            crowd.Add(agent);
            agent.SetDestination(new(5, 0, -5));
        }
        game.StepSeconds(6);
        // Takes each pair once. Two agents of radius 0.5 touch at a distance of 1, so 0.9 allows a
        // slight overlap.
        foreach (var (a, b) in agents.SelectMany((a, i) => agents.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Vector3.Distance(a.Transform.Position, b.Transform.Position) > 0.9f);
        Assert.All(agents, agent => Assert.True(Vector3.Distance(agent.Transform.Position, new(5, 0, -5)) < 3));
    }

    [Fact]
    public void AnAgentIsKeptOutOfObstaclesButNotOutOfItsOwn()
    {
        var post = Games.Spawn("Post").Add(new NavigationObstacle { Radius = 0.6f });
        post.Transform.Position = new(5, 0, -5);
        // Starts slightly off the line through the post. The radii 0.6 and 0.5 make 1.1, and the
        // check below allows 0.05 less. The walker's own obstacle moves with it and must not hold
        // it back.
        var walker = Agent(new(2, 0, -5.05f));
        walker.Owner.Add(new NavigationObstacle { Radius = 0.5f });
        walker.SetDestination(new(8, 0, -5));
        var watch = walker.Owner.Add(new Watch());
        game.StepSeconds(6);
        Assert.All(watch.Places, place => Assert.True(Vector3.Distance(place, post.Transform.Position) > 1.05f));
        Assert.True(walker.Transform.Position.X > 6, $"{walker.Transform.Position}");
    }

    [Fact]
    public void TheNextGameFindsNoneOfTheLastOnesSurfacesOrColliders()
    {
        Agent(Vector3.Zero).SetDestination(new(5, 0, 5));
        game.Relaunch();
        Assert.Null(NavigationSurface.Current);
        // The ray falls on the place where the wall stood, and the overlap below spans the whole
        // surface, so a collider left over from the last game would be found.
        Assert.Null(Physics.CastRay(new(-2, 10, 0), -Vector3.UnitY, 20, LayerMask.All));
        Assert.Empty(Physics.Overlap(Vector3.Zero, 100, LayerMask.All, []));
    }

    NavigationAgent Agent(Vector3 place)
    {
        var agent = Games.Spawn("Agent").Add(new NavigationAgent { Radius = 0.5f });
        agent.Transform.Position = place;
        return agent;
    }

    /// <summary>
    /// The point is raised to 0.3 so that the sphere meets the sides of things standing on the
    /// ground. The mask limits the search to scenery, so agents do not count.
    /// </summary>
    static List<Collider> Blocking(Vector3 place, float radius) =>
        Physics.Overlap(place with { Y = 0.3f }, radius, Obstacles, []);

    sealed class Watch : Component
    {
        public List<Vector3> Places { get; } = [];

        protected override void OnLateFrame() => Places.Add(Transform.Position);
    }
}
