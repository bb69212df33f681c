/*
 * Runs burn and poison damage over time in an otherwise empty game. The constructor gives each
 * effect manager a prefab that holds only its effect component, then subscribes Copy to both
 * damage events, so each reported tick lands in shown. A test makes an enemy, calls
 * FeedBackEffect, steps the clock and compares the enemy's health, the reports and the state of
 * the pooled effects.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Game.Combat;

public sealed class ElementTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly BlazeAbilityEffectManager blazes;
    readonly PoisonAbilityEffectManager mists;
    readonly List<EnemyTakingDamagestats> shown = [];

    public ElementTests()
    {
        var elements = Games.Spawn("Elements");
        blazes = elements.Add(
            new BlazeAbilityEffectManager
            {
                blazeEffectPrefab = new Template("Burn", () => Effect<BlazeEffect>()).As<BlazeEffect>(),
            }
        );
        mists = elements.Add(
            new PoisonAbilityEffectManager
            {
                poisonMistPrefab = new Template("Mist", () => Effect<PoisonMist>()).As<PoisonMist>(),
            }
        );
        BlazeEffect.OnDamageEnemy += Copy;
        PoisonMist.OnDamageEnemy += Copy;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tick count is half the fed duration: 4 seconds give two ticks and 6 give three, while 1
    /// second ends before a tick is due and gives none.
    /// </summary>
    [Theory]
    [InlineData(4f, 2)]
    [InlineData(6f, 3)]
    [InlineData(1f, 0)]
    public void ABurnOfDSecondsTicksAboutDOverTwoTimesOnceASecond(float seconds, int ticks)
    {
        var enemy = Enemy(1000);
        blazes.FeedBackEffect(seconds, 10, enemy);
        // The first tick comes about a second after feeding, not at once, so nothing may be
        // reported yet.
        game.StepSeconds(0.9f);
        Assert.Empty(shown);
        // Waiting longer than the whole duration would expose a surplus tick as well as a missing
        // one.
        game.StepSeconds(seconds + 1);
        Assert.Equal(ticks, shown.Count);
        Assert.Equal(1000 - 10 * ticks, enemy.characterHealth!.CurrentHealth);
        Assert.DoesNotContain(blazes.effectPool, burn => burn.Owner.IsSwitchedOn);
    }

    [Fact]
    public void ATickHurtsByWholePointsAndReportsTheDamageAsItCame()
    {
        var enemy = Enemy(100);
        mists.FeedBackEffect(4, 2.5f, enemy);
        // Just over a second lets exactly one tick through. Its 2.5 damage takes 2 points off the
        // health, while the report keeps the fraction.
        game.StepSeconds(1.05f);
        Assert.Equal(98, enemy.characterHealth!.CurrentHealth);
        Assert.Equal(2.5f, Assert.Single(shown).damageValue);
        Assert.Same(enemy.Transform, shown[0].enemyTransform);
    }

    [Fact]
    public void APauseHoldsABurnAndAnyOtherPaceRunsItDownWithoutATick()
    {
        var enemy = Enemy(100);
        blazes.FeedBackEffect(4, 10, enemy);
        var burn = blazes.effectPool.Find(effect => effect.Owner.IsSwitchedOn)!;
        Time.Scale = 0;
        game.StepSeconds(3);
        Assert.Equal(4, burn.duration, 3);
        // At half pace, four stepped seconds take the duration from 4 to about 2, yet the enemy
        // must keep its full health.
        Time.Scale = 0.5f;
        game.StepSeconds(4);
        Assert.Equal(100, enemy.characterHealth!.CurrentHealth);
        Assert.True(burn.duration < 2.1f);
    }

    [Fact]
    public void BurnsOnOneEnemyTickApartAndAnEleventhBurnJoinsThePoolForGood()
    {
        var enemy = Enemy(1000);
        // These ten keep ten pooled effects busy, so the next burn needs an eleventh.
        for (var i = 0; i < 10; i++)
            blazes.FeedBackEffect(4, 1, Enemy(1000));
        game.StepSeconds(0.5f);
        blazes.FeedBackEffect(4, 1, enemy);
        Assert.Equal(11, blazes.effectPool.Count);
        // The first ten burns are now 1.1 seconds old and have ticked once; the eleventh is only
        // 0.6 old and ticks in the next half second.
        game.StepSeconds(0.6f);
        Assert.Equal(10, shown.Count);
        game.StepSeconds(0.5f);
        Assert.Equal(11, shown.Count);
        game.StepSeconds(5);
        Assert.Equal(11, blazes.effectPool.Count);
        Assert.All(blazes.effectPool, burn => Assert.False(burn.Owner.IsSwitchedOn));
    }

    [Fact]
    public void AnEnemyKilledByATickStopsBlockingAndActingAndTheBurnEnds()
    {
        var enemy = Enemy(15);
        var died = 0;
        enemy.OnCharacterDeathBase += () => died++;
        blazes.FeedBackEffect(8, 10, enemy);
        // Burn and mist tick at about the same moment for 10 each against 15 health. Both hits are
        // reported, health stops at 0 and death is raised once.
        mists.FeedBackEffect(8, 10, enemy);
        game.StepSeconds(1.1f);
        Assert.Equal(0, enemy.characterHealth!.CurrentHealth);
        Assert.Equal(1, died);
        Assert.True(enemy.isDead);
        Assert.False(enemy.isSpawned);
        Assert.True(enemy.Owner.Get<Collider>().IsTrigger);
        Assert.Equal(2, shown.Count);
        game.StepSeconds(2);
        Assert.Equal(2, shown.Count);
        Assert.DoesNotContain(blazes.effectPool, burn => burn.Owner.IsSwitchedOn);
    }

    BasicEnemyCore Enemy(int health)
    {
        var enemy = new SceneObject("Enemy") { Layer = Layers.Enemy, Tag = Tags.Enemy };
        enemy.Add(Collider.Capsule(0.5f, 1.8f));
        enemy.Add<EnemyHealthSystem>();
        var core = enemy.Add(new BasicEnemyCore { healthPoints = health });
        Stage.Spawn(enemy);
        // Ends the spawning by hand, after the core, collider and health are on the stage.
        core.OnFullySpawnedAfterEffects();
        return core;
    }

    /// <summary>
    /// Each report is copied into an object of its own, so the list doesn't depend on the sender
    /// leaving its instance unchanged.
    /// </summary>
    void Copy(EnemyTakingDamagestats stats) =>
        shown.Add(
            new()
            {
                damageValue = stats.damageValue,
                enemyTransform = stats.enemyTransform,
                isItCrit = stats.isItCrit,
            }
        );

    static SceneObject Effect<T>()
        where T : Component, new()
    {
        var effect = new SceneObject(typeof(T).Name);
        effect.Add<T>();
        return effect;
    }
}
