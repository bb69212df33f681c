/*
 * Follows a shot from launch to its return to the pool: its speed, its lifetime, what ends it
 * early and what it passes through. The tests launch through Fighters.Shoot, step the game, and
 * read the arrow's position or switched-on state, or the target's health. A finished shot is
 * switched off and not destroyed, and that state is what makes it free for the pool to hand out
 * again.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Game.Combat.Projectiles;

public sealed class ProjectileFlightTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStraightShotFliesLevelAtItsSpeedAndStandsStillWhilePaused()
    {
        var far = Fighters.Enemy(new(0, 0, 100));
        var arrow = Fighters.Shoot(new(0, 0, 1), far.Owner, Fighters.Stats(1, 1, speed: 2));
        Assert.Equal(new Vector3(0, 0.5f, 1), arrow.Transform.Position);
        // One step is taken before the start is read, so that the second measured below holds
        // nothing but steady flight.
        game.Step();
        var start = arrow.Transform.Position.Z;
        game.StepSeconds(1);
        // 4.5 times the speed in units a second.
        Assert.Equal(9, arrow.Transform.Position.Z - start, 0.2f);
        Time.Scale = 0;
        game.StepSeconds(1);
        Assert.Equal(9, arrow.Transform.Position.Z - start, 0.2f);
        Assert.Equal(0.5f, arrow.Transform.Position.Y);
    }

    [Fact]
    public void AShotThatTouchesNothingEndsAfterFourSecondsAndGoesBackToThePool()
    {
        var far = Fighters.Enemy(new(0, 0, 100));
        // At speed 1 the arrow covers 4.5 units a second, about 18 in its four seconds, so it
        // can't reach the enemy at 100 and the timer alone ends it.
        var arrow = Fighters.Shoot(Vector3.Zero, far.Owner, Fighters.Stats(1, 1, speed: 1));
        var lasted = game.StepUntil(() => !arrow.Owner.IsSwitchedOn);
        Assert.Equal(4, lasted, 0.1f);
        Assert.Equal(4, arrow.timerToDestory, 0.1f);
        Assert.Same(arrow, ProjectailElementsPoolHandler.Instance.GetElement(Fighters.Arrow));
    }

    [Fact]
    public void EveryShotAtACharacterVanishesWhenItDies()
    {
        var (target, other) = (Fighters.Enemy(new(0, 0, 50)), Fighters.Enemy(new(5, 0, 50)));
        var stats = Fighters.Stats(1, 1, speed: 1);
        var atTarget = Fighters.Shoot(Vector3.Zero, target.Owner, stats);
        var atOther = Fighters.Shoot(new(5, 0, 0), other.Owner, stats);
        game.StepSeconds(0.5f);
        // After half a second both arrows have flown little more than two units, so neither has
        // hit anything. The one that vanishes does so because its own target died.
        target.characterHealth!.ApplyDamage(10_000, false);
        game.Step();
        Assert.Equal((false, true), (atTarget.Owner.IsSwitchedOn, atOther.Owner.IsSwitchedOn));
    }

    [Fact]
    public void ThePoolHandsOutFreeShotsOfTheSameClassAndKindAndGrowsWhenAllFly()
    {
        var pool = ProjectailElementsPoolHandler.Instance;
        var twin = new Template("Twin", () => Fighters.Arrow.Source.Build()).As<WeaponsProjectileBase>();
        var taken = pool.GetElement(Fighters.Arrow);
        // Taking an element doesn't reserve it. It stays free until it is launched, so a second
        // request gets the same arrow, even through another template that builds the same kind.
        Assert.Same(taken, pool.GetElement(twin));

        var far = Fighters.Enemy(new(0, 0, 100));
        var flying = Enumerable
            .Range(0, 5)
            .Select(_ => Fighters.Shoot(Vector3.Zero, far.Owner, Fighters.Stats(1, 1)))
            .ToList();
        Assert.Equal(5, flying.Distinct().Count());
        // The arrow taken above is reused for the first shot and four more are made, which gives
        // five and not six.
        Assert.Equal(5, pool.allProjectailElements.Count);
    }

    [Fact]
    public void ThePoolMakesFourOfEachListedShotAhead()
    {
        var pool = Games.Spawn("Pool");
        pool.SetActive(false);
        var handler = pool.Add(
            new ProjectailElementsPoolHandler { allProjectilesData = new() { weaponsProjectiles = [Fighters.Arrow] } }
        );
        pool.SetActive(true);
        // The copies are counted right after the object is switched on, with no step between, and
        // they must all be switched off.
        Assert.Equal(4, handler.allProjectailElements.Count(element => !element.Owner.IsSwitchedOn));
    }

    [Fact]
    public void TheFastestArrowNeverPassesThroughAThinTarget()
    {
        // Far beyond the bow with every speed pick and talent: more than five units a physics step.
        var stats = Fighters.Stats(1, 1, speed: 60);
        var targets = Enumerable
            .Range(0, 12)
            .Select(i => Fighters.Enemy(new(i * 2, 0, 6 + i * 1.37f), radius: 0.15f))
            .ToList();
        for (var i = 0; i < targets.Count; i++)
            Fighters.Shoot(new(i * 2, 0, 0), targets[i].Owner, stats);
        game.StepSeconds(0.5f);
        Assert.All(targets, target => Assert.Equal(999, target.characterHealth!.CurrentHealth));
    }

    [Fact]
    public void TheHerosArrowMeetsNeitherTheHeroNorShotsPickUpsOrGates()
    {
        var target = Fighters.Enemy(new(0, 0, 20));
        int[] layers = [Layers.Hero, Layers.HeroShot, Layers.EnemyShot, Layers.Pickup, Layers.Gate];
        for (var i = 0; i < layers.Length; i++)
        {
            var thing = Stage.Spawn(new SceneObject($"Layer {layers[i]}") { Layer = layers[i], Tag = Tags.Player });
            // The boxes stand at 3, 6, 9, 12 and 15 units, all across the path to the target at
            // 20. The full 7 damage arriving shows that none of them stopped the arrow.
            thing.Transform.Position = new(0, 0, 3 + i * 3);
            thing.Add(Collider.Box(new(4, 3, 1)).AsTrigger());
        }
        Fighters.Shoot(Vector3.Zero, target.Owner, Fighters.Stats(7, 7));
        game.StepSeconds(1);
        Assert.Equal(993, target.characterHealth!.CurrentHealth);
    }
}
