/*
 * Covers what happens when an arrow meets an enemy or a wall: the damage roll, the crit, sticking,
 * piercing, bouncing and the elemental effects. The constructor writes damage numbers and screen
 * shakes into one shared list, so a test can check their order as well as their values. Tests that
 * need more events add their own listeners before they shoot. Walls and sticking are read from the
 * arrow's own counters and flags instead.
 */
namespace Kelvaroshin.Tests.Game.Combat.Projectiles;

public sealed class ProjectileHitTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    public ProjectileHitTests()
    {
        WeaponsProjectileBase.OnDamageEnemy += number =>
            heard.Add($"{number.enemyTransform!.Owner.Name} {number.damageValue}{(number.isItCrit ? "!" : "")}");
        WeaponsProjectileBase.OnHitFeedBack += () => heard.Add("shake");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 10, 10, "10", 990)]
    [InlineData(100, 10, 10, "shake, 20!", 980)]
    [InlineData(0, 10, 11, "10", 990)]
    public void AHitRollsItsDamageAndItsCrit(float crit, int least, int most, string numbers, int left)
    {
        var target = Named(Fighters.Enemy(new(0, 0, 5)), "E");
        Fighters.Shoot(Vector3.Zero, target.Owner, Fighters.Stats(least, most, crit: crit));
        game.StepSeconds(0.5f);
        Assert.Equal(numbers, string.Join(", ", heard).Replace("E ", ""));
        Assert.Equal(left, target.characterHealth!.CurrentHealth);
    }

    [Fact]
    public void AStoppedArrowRidesAlongInItsEnemyAndEndsAfterItsWait()
    {
        var target = Fighters.Enemy(new(0, 0, 5));
        var arrow = Fighters.Shoot(Vector3.Zero, target.Owner, Fighters.Stats(1, 1));
        game.StepUntil(() => arrow.collided);
        target.Transform.Position = new(3, 0, 8);
        game.StepSeconds(0.1f);
        // The stuck arrow takes over the enemy's new place at a height of 0.8, although the enemy
        // was moved directly and not by walking.
        Assert.Equal(new Vector3(3, 0.8f, 8), arrow.Transform.Position);
        game.StepSeconds(0.5f);
        Assert.False(arrow.Owner.IsSwitchedOn);
    }

    [Fact]
    public void APiercingArrowHitsEachEnemyOnItsWayOnce()
    {
        var (first, second) = (
            Named(Fighters.Enemy(new(0, 0, 4)), "First"),
            Named(Fighters.Enemy(new(0, 0, 8)), "Second")
        );
        var stats = Fighters.Stats(5, 5);
        stats.piercingShotAttack = true;
        var arrow = Fighters.Shoot(Vector3.Zero, second.Owner, stats);
        game.StepSeconds(0.5f);
        Assert.Equal("First 5, Second 5", string.Join(", ", heard));
        // The arrow keeps the enemies it has struck in this list, and two entries for two enemies
        // match the one number heard from each.
        Assert.Equal(2, arrow.targetsThatGotHitByRico.Count);
    }

    [Fact]
    public void AnArrowStopsAtAWallOrBouncesOffItUntilItsBouncesAreSpent()
    {
        var target = Fighters.Enemy(new(0, 0, 12));
        // The two walls face each other at 10 and -2, and the target stands behind the first at
        // 12. An arrow that passed through would cost it health, so the 1000 at the end proves
        // both arrows were held.
        Fighters.Wall(new(0, 0, 10), -Vector3.UnitZ);
        Fighters.Wall(new(0, 0, -2), Vector3.UnitZ);
        var stopped = Fighters.Shoot(new(3, 0, 0), target.Owner, Fighters.Stats(1, 1));
        var stats = Fighters.Stats(1, 1);
        stats.bouncyWallAttack = true;
        var bouncing = Fighters.Shoot(Vector3.Zero, target.Owner, stats);

        game.StepUntil(() => bouncing.wallBounceCounter == 1);
        Assert.Equal(-1, bouncing.Transform.Forward.Z, 0.01f);
        game.StepUntil(() => bouncing.wallBounceCounter == 2);
        // The plain arrow stopped at its first contact. It holds the wall's transform, whose
        // centre lies 0.25 behind the face at 10.
        Assert.Equal((true, 10.25f), (stopped.collided, stopped.collidedTarget!.Position.Z));
        Assert.Equal(1, bouncing.Transform.Forward.Z, 0.01f);
        // Two bounces are allowed, so the third contact, at the first wall again, stops the arrow.
        // One more step then switches it off, without the wait of an arrow stuck in an enemy.
        game.StepUntil(() => bouncing.collided);
        Assert.Equal(10, bouncing.Transform.Position.Z, 0.2f);
        game.Step();
        Assert.False(bouncing.Owner.IsSwitchedOn);
        Assert.Equal(1000, target.characterHealth!.CurrentHealth);
    }

    [Fact]
    public void ABouncingArrowLaunchedInsideAWallFliesOutOfItsFaceWithoutTurning()
    {
        var target = Fighters.Enemy(new(0, 0, 8));
        Fighters.Wall(new(0, 0, -2), Vector3.UnitZ);
        var stats = Fighters.Stats(1, 1);
        stats.bouncyWallAttack = true;
        // The launch point at -2.2 is 0.2 behind the wall's face at -2. Counting this as a contact
        // would turn the arrow back into the wall, so leaving through the face must not use up a
        // bounce.
        var arrow = Fighters.Shoot(new(0, 0, -2.2f), target.Owner, stats);
        game.StepUntil(() => arrow.collided);
        Assert.Equal(0, arrow.wallBounceCounter);
        Assert.Equal(999, target.characterHealth!.CurrentHealth);
    }

    [Fact]
    public void PoisonAndBlazeShowTheirFirstTicksAfterTheHitAndFreezeSlowsTheEnemy()
    {
        var target = Named(Fighters.Enemy(new(0, 0, 5)), "E");
        var slowed = new List<float>();
        WeaponsProjectileBase.OnHitWithSlowEffect += (enemy, share, seconds) =>
            slowed.Add(enemy == target ? share : -1);
        WeaponsProjectileBase.OnHitWithPoisonEffect += (_, tick, who) =>
            heard.Add($"poison {tick} on {who.Owner.Name}");
        WeaponsProjectileBase.OnHitWithBlazeEffect += (_, tick, who) => heard.Add($"blaze {tick} on {who.Owner.Name}");
        var stats = Fighters.Stats(30, 30);
        (stats.poisonAbilityAttack, stats.blazeAbilityAttack, stats.freezeAbilityAttack) = (true, true, true);
        (stats.poisonElementStats.damagePerTickMin, stats.poisonElementStats.damagePerTickMax) = (4, 4);
        (stats.blazeElementStats.damagePerTickMin, stats.blazeElementStats.damagePerTickMax) = (6, 6);
        stats.freezeElementStats.slowEffectPercentage = 0.4f;

        Fighters.Shoot(Vector3.Zero, target.Owner, stats);
        game.StepSeconds(0.5f);
        // Each element shows its first tick twice: as a damage number and through its own event.
        // The hit comes first, then poison, then blaze.
        Assert.Equal("E 30, E 4, poison 4 on E, E 6, blaze 6 on E", string.Join(", ", heard));
        Assert.Equal([0.4f], slowed);
        // The ticks of 4 and 6 are announced but not taken from the health within this half
        // second, so 1000 falls by the hit's 30 alone.
        Assert.Equal(970, target.characterHealth!.CurrentHealth);
    }

    static BasicEnemyCore Named(BasicEnemyCore enemy, string name)
    {
        enemy.Owner.Name = name;
        return enemy;
    }
}
