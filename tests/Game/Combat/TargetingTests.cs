/*
 * Checks how the hero picks a target, how a follow-up finds its next enemy, and how the ring marks
 * the choice. The constructor puts a checker on a hero at the origin, and the tests hand it
 * enemies through EnemiesSpawned. They then either ask it directly or step the game and read
 * currentEnemy, which the checker refreshes as the game runs.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Game.Combat;

public sealed class TargetingTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly PlayerEnemiesChecker checker;

    public TargetingTests()
    {
        var hero = Games.Spawn("Hero");
        checker = hero.Add(
            new PlayerEnemiesChecker
            {
                obstacleLayer = Layers.Obstacles,
                offsetPlayer = Vector3.UnitY,
                offsetEnemy = Vector3.UnitY,
            }
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyASpawnedGroundedActiveEnemyInSightIsATargetAndATieGoesToTheFirst()
    {
        var first = Fighters.Enemy(new(0, 0, 5));
        var tied = Fighters.Enemy(new(5, 0, 0));
        checker.EnemiesSpawned([first, tied]);
        // Both enemies are 5 units away, so the order of the list decides.
        Assert.Same(first.Transform, checker.GetClosetEnemyToPlayer());

        // One condition is broken at a time and then restored, so each is shown to be enough by
        // itself to rule the first enemy out.
        foreach (var leaveOut in (Action[])[() => first.isSpawned = false, () => first.onGround = false])
        {
            leaveOut();
            Assert.Same(tied.Transform, checker.GetClosetEnemyToPlayer());
            (first.isSpawned, first.onGround) = (true, true);
        }
        first.Owner.SetActive(false);
        Assert.Same(tied.Transform, checker.GetClosetEnemyToPlayer());
        tied.Owner.SetActive(false);
        Assert.Null(checker.GetClosetEnemyToPlayer());
        Assert.False(checker.enemiesAround);
    }

    [Fact]
    public void AWallHidesTheNearestUntilItIsGone()
    {
        var near = Fighters.Enemy(new(0, 0, 3));
        var far = Fighters.Enemy(new(-7, 0, 0));
        checker.EnemiesSpawned([near, far]);
        // The wall stands halfway to the near enemy. The far one is off to the side, so its line
        // of sight stays clear.
        var wall = Fighters.Wall(new(0, 0, 1.5f), -Vector3.UnitZ, width: 2);
        game.Step();
        Assert.Same(far.Transform, checker.currentEnemy);
        wall.SetActive(false);
        game.Step();
        Assert.Same(near.Transform, checker.currentEnemy);
    }

    [Fact]
    public void TheNearestOtherEnemyIsFoundWithinARadiusOrElseTheOneAskedFrom()
    {
        var asking = Fighters.Enemy(new(0, 0, 0));
        checker.EnemiesSpawned([asking]);
        Assert.Same(asking.Transform, checker.GetClosestEnemy(asking.Transform, float.PositiveInfinity));
        // The radius is exclusive: even the asking enemy, at distance 0, isn't within a radius of
        // 0, so there is no fallback either.
        Assert.Null(checker.GetClosestEnemy(asking.Transform, 0));

        var other = Fighters.Enemy(new(4, 0, 0));
        other.isSpawned = false;
        checker.EnemiesSpawned([asking, other]);
        // This search accepts an enemy that hasn't finished spawning, unlike the choice of the
        // hero's target.
        Assert.Same(other.Transform, checker.GetClosestEnemy(asking.Transform, float.PositiveInfinity));
        // The other enemy is exactly 4 away and so just out of reach, which leaves the one asked
        // from.
        Assert.Same(asking.Transform, checker.GetClosestEnemy(asking.Transform, 4));
    }

    [Fact]
    public void TheRingLiesUnderTheTargetAtOneHeightAndHidesWithNone()
    {
        var visual = Games.Spawn("Ring");
        var ring = visual.AddChild("Ring");
        var target = visual.Add(new TargetVisual { bottomTargeting = ring.Transform });
        var raised = Games.Spawn("On a step");
        raised.Transform.Position = new(2, 1.5f, 3);
        target.OnSetupTarget(raised.Transform);
        game.Step();
        // The ring follows the target in x and z but keeps its height of 0.3, although the target
        // stands at 1.5.
        Near.Equal(new(2, 0.3f, 3), ring.Transform.Position);
        Assert.True(target.tweening);
        target.OnSetupTarget(null);
        Assert.False(ring.IsSwitchedOn);
        // The earlier target is destroyed before the next is set, so the ring must not depend on
        // it any more.
        raised.Destroy();
        target.OnSetupTarget(Games.Spawn("Next").Transform);
        game.Step();
        Assert.True(ring.IsSwitchedOn);
    }
}
