/*
 * Tests walkers and a wanderer on a navigation surface, once in the crowd scene and once on a
 * floor that is wholly blocked. In the scene a click on Scatter sends the walkers off, and their
 * goals, spacing and clearance are checked after they have had time to arrive. In the blocked
 * world the same components are put together by hand to see what they do when no point can be
 * walked on.
 */
using Kelvaroshin.Content.Models;
using Kelvaroshin.Prototypes.Scenes;
using Kelvaroshin.Prototypes.Trials;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class NavigationTrialTests
{
    [Fact]
    public void TheScatteredCrowdSpreadsToTheEdgeOfTheFloorAndTheWandererDrawsItsWay()
    {
        using var game = PrototypeSteps.Launch(PrototypeScenes.NavigationCrowd);
        game.StepSeconds(1);
        var wanderer = Stage.FindAll<NMAScript>().Single();
        Assert.True(wanderer.nma!.HasPath);
        Assert.Equal($"path=True, point on navmesh=True", wanderer.statusText!.Text);
        Assert.True(wanderer.line!.Points.Count >= 2);
        Assert.Equal(wanderer.moveto.X, wanderer.pole!.Transform.Position.X);

        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Scatter"));
        game.StepSeconds(8);
        var walkers = Stage.FindAll<EnemyMovementHandlerTest>();
        Assert.All(
            walkers,
            walker => Assert.True(NearTheEdge(walker.currentDestination), $"{walker.currentDestination}")
        );
        // Skipping i + 1 walkers pairs each walker only with those after it, so every pair is
        // measured once and none with itself.
        foreach (var (a, b) in walkers.SelectMany((a, i) => walkers.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Vector3.Distance(a.Transform.Position, b.Transform.Position) > 0.7f);
        // The sphere has radius 0.3 and its centre 0.3 above the walker's position, so it just
        // touches the ground there and finds anything on layer 1 that the walker stands in.
        foreach (var walker in walkers)
            Assert.Empty(Physics.Overlap(walker.Transform.Position + Vector3.UnitY * 0.3f, 0.3f, LayerMask.Of(1), []));

        // The walker is moved next to another and its path recalculated at once, without a step
        // between. The neighbour 1.5 units away must be noticed, and the walker must not list
        // itself.
        walkers[0].Transform.Position = walkers[1].Transform.Position + new Vector3(1.5f, 0, 0);
        walkers[0].RecalculatePath();
        Assert.Contains(walkers[1], walkers[0].obesticlesAround);
        Assert.DoesNotContain(walkers[0], walkers[0].obesticlesAround);
    }

    [Fact]
    public void WithNowhereToWalkTheWalkersAreSentToTheOriginAndTheWandererKeepsChoosing()
    {
        using var game = Physical.Game();
        var floor = Physical.Box("floor", new(0, -0.5f, 0), new(10, 1, 10));
        floor.Add(new MeshVisual(new MeshBuilder().Block(new(10, 1, 10), 0.1f, Color.White).Build()));
        // The slab is 12 units wide on a surface of 10, so it overhangs by 1 on each side and
        // leaves no walkable spot.
        Physical.Box("Slab", new(0, 0.5f, 0), new(12, 1, 12));
        Games
            .Spawn("Surface")
            .Add(new NavigationSurface { Size = new(10, 10), Obstacles = LayerMask.Of(Physical.Scenery) });
        var walker = Games.Spawn("Walker").Add(new EnemyMovementHandlerTest());
        walker.Transform.Position = new(3, 0, 3);
        var handler = Games.Spawn("Test").Add(new MovementTestingHandler { enemies = [walker] });
        handler.ChangePositions();
        Assert.Equal(Vector3.Zero, walker.currentDestination);

        var wanderer = Games.Spawn("Wanderer");
        wanderer.Add(new NavigationAgent());
        var test = wanderer.Add<NMAScript>();
        game.Step();
        // A set drops repeats, so a count of 5 after five frames means that a new goal was chosen
        // in each frame.
        var chosen = new HashSet<Vector3>();
        for (var frame = 0; frame < 5; frame++)
        {
            game.Step();
            chosen.Add(test.moveto);
            Assert.InRange(test.moveto.X, -5, 5);
        }
        Assert.Equal(5, chosen.Count);
        Assert.False(test.nma!.HasPath);
    }

    /// <summary>
    /// One axis is enough: (4.5, 0, 0) counts as near the edge, while (3, 0, 5) does not.
    /// </summary>
    static bool NearTheEdge(Vector3 point) => MathF.Abs(point.X) > 4 || MathF.Abs(point.Z) > 6;
}
