/*
 * Checks the lightning arcs drawn between two enemies: their shape, lifetime, texture frames and
 * the limit for each pair. The constructor spawns a manager that builds its arcs from the Arc
 * factory, and two objects 5 units apart. Most tests ask the manager for an arc through
 * FeedBackEffect and find the running one in its pool by its switched-on owner. The animation test
 * builds an arc without the manager and triggers it by hand.
 */
namespace Kelvaroshin.Tests.Game.Combat;

public sealed class ElectricArcTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly BoltEffectManager bolts;
    readonly SceneObject struck;
    readonly SceneObject next;

    public ElectricArcTests()
    {
        bolts = Games
            .Spawn("Bolts")
            .Add(new BoltEffectManager { arcEffectPrefab = new Template("Arc", Arc).As<ElectricArcEffect>() });
        struck = Games.Spawn("Struck");
        next = Games.Spawn("Next");
        next.Transform.Position = new(4, 0, 3);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each generation doubles the segments: 0 gives one segment with 2 points, and 6 gives 64
    /// segments with 65 points. At 9 there would be 512, which is too many, so the line stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(6, 65)]
    [InlineData(9, 0)]
    public void AnArcHasTwoToTheGenerationsSegmentsAndTooManyShowNothing(int generations, int points)
    {
        var arc = Shown();
        arc.Generations = generations;
        arc.Trigger();
        Assert.Equal(points, arc.lineRenderer!.Points.Count);
        if (points == 0)
            return;
        Near.Equal(struck.Transform.Position, arc.lineRenderer.Points[0]);
        Near.Equal(next.Transform.Position, arc.lineRenderer.Points[^1]);
        // The segments are only working data and must be used up once the points are on the line.
        Assert.Empty(arc.segments);
    }

    [Fact]
    public void AnArcTakesANewShapeEveryTwentiethOfASecondFollowsItsEndsAndGoesAfterHalfASecond()
    {
        var arc = Shown();
        game.Step();
        // A point inside the arc is compared, since the two ends are fixed to the objects and
        // would not show a new shape.
        var first = arc.lineRenderer!.Points[10];
        next.Transform.Position = new(-4, 0, 3);
        // 0.06 s is just over the twentieth of a second after which a new shape is due.
        game.StepSeconds(0.06f);
        Assert.NotEqual(first, arc.lineRenderer.Points[10]);
        Near.Equal(next.Transform.Position, arc.lineRenderer.Points[^1]);
        game.StepSeconds(0.5f);
        Assert.False(arc.Owner.IsSwitchedOn);
        // The finished arc is only switched off; it stays in the pool, which neither shrinks nor
        // grows.
        Assert.Equal(10, bolts.effectPool.Count);
    }

    [Fact]
    public void ABoltThatFindsNoOtherEnemyShowsAnArcOfNoLength()
    {
        bolts.FeedBackEffect(struck.Transform, struck.Transform);
        game.Step();
        var arc = bolts.effectPool.Find(effect => effect.Owner.IsSwitchedOn)!;
        // With both ends on one spot every point must lie there too, so the sideways scatter has
        // to vanish along with the length.
        Assert.All(arc.lineRenderer!.Points, point => Near.Equal(struck.Transform.Position, point));
    }

    [Fact]
    public void OfTheArcsBetweenOnePairOfEnemiesEitherWayOnlyTwoAreDrawnThoughAllRunTheirCourse()
    {
        var third = Games.Spawn("Third");
        // Even turns run from struck to next and odd ones back, yet both directions count as one
        // pair and share its two places.
        for (var i = 0; i < 5; i++)
            bolts.FeedBackEffect((i % 2 == 0 ? struck : next).Transform, (i % 2 == 0 ? next : struck).Transform);
        bolts.FeedBackEffect(struck.Transform, third.Transform);
        var running = bolts.effectPool.Where(arc => arc.Owner.IsSwitchedOn).ToList();
        // The last arc joins another pair and is drawn although the first pair is full. The hidden
        // three are still running, so they too end on time.
        Assert.Equal([true, true, false, false, false, true], running.Select(arc => arc.lineRenderer!.Enabled));

        game.StepSeconds(0.6f);
        Assert.DoesNotContain(bolts.effectPool, arc => arc.Owner.IsSwitchedOn);
        // Once the arcs have run out, the pair's places are free again and a new arc is drawn.
        Assert.True(Shown().lineRenderer!.Enabled);
    }

    /// <summary>
    /// Two columns by two rows give frames 0 to 3. Ping-pong turns round without showing frame 3 or
    /// frame 0 twice in a row.
    /// </summary>
    [Theory]
    [InlineData(ArcAnimationMode.Loop, new[] { 0, 1, 2, 3, 0, 1 })]
    [InlineData(ArcAnimationMode.PingPong, new[] { 0, 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(ArcAnimationMode.None, new[] { 0, 0, 0 })]
    public void TheTextureFramesFollowTheAnimationMode(ArcAnimationMode mode, int[] frames)
    {
        var arc = Arc().Get<ElectricArcEffect>();
        (arc.Columns, arc.Rows, arc.AnimationMode, arc.EndObject) = (2, 2, mode, next);
        Stage.Spawn(arc.Owner);
        List<int> seen = [];
        var line = arc.lineRenderer!;
        foreach (var _ in frames)
        {
            arc.Trigger();
            // The frame is recognised by looking up the corner of the line's texture piece among
            // the offsets; an unknown corner would give -1 and fail the comparison.
            seen.Add(Array.IndexOf(arc.offsets, line.Piece.Min));
        }
        Assert.Equal(frames, seen);
    }

    ElectricArcEffect Shown()
    {
        bolts.FeedBackEffect(struck.Transform, next.Transform);
        // Finds the first running arc, so it returns the new one only if no other is still
        // running.
        return bolts.effectPool.Find(effect => effect.Owner.IsSwitchedOn)!;
    }

    static SceneObject Arc()
    {
        var arc = new SceneObject("Arc");
        arc.Add(new Line { IsInWorld = true });
        arc.Add<ElectricArcEffect>();
        return arc;
    }
}
