/*
 * Pins down how a character core takes hits, dies, spawns again and is slowed. Handlers on the
 * static and per-character events write what they see into `heard`, so that joining the list
 * proves both the order of the events and the state of the flags at that moment. Reuse from the
 * pool is played by switching the owner off and on. Each test has its own game, disposed of after
 * it.
 */
namespace Kelvaroshin.Tests.Game.Characters.Core;

public sealed class CharacterCoreTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second call goes through `one` but names `other` as its target, so neither loses the 5:
    /// `one` stands at 100 - 30 = 70 and `other` at 100. The first hit is a crit, yet the visual
    /// event reports False, and it comes before the hit event.
    /// </summary>
    [Fact]
    public void EachCoreTakesOnlyItsOwnHitsAndTheHealthShowsNoCrit()
    {
        var (one, other) = (Fighters.Character("One"), Fighters.Character("Other"));
        one.OnGettingHit += (_, crit, push) => heard.Add($"one hit {crit} {push}");
        other.OnGettingHit += (_, _, _) => heard.Add("other hit");
        HealthSystemBase.OnShowVisualDamage += (amount, crit, _) => heard.Add($"shown {amount} {crit}");

        one.OnCharacterTakingDamage(one, null, 30, true, true);
        one.OnCharacterTakingDamageWithMelee(other, 5, false);
        Assert.Equal("shown 30 False, one hit True True", string.Join(", ", heard));
        Assert.Equal((70, 100), (one.characterHealth!.CurrentHealth, other.characterHealth!.CurrentHealth));
    }

    /// <summary>
    /// The death is told from within the hit, so later handlers meet a half-finished state. In
    /// `OnGettingHit` the enemy is already dead but still spawned and solid; by `OnEnemyGetHit` it
    /// has stopped being spawned and its collider is a trigger. Code that listens to either event
    /// depends on this order.
    /// </summary>
    [Fact]
    public void AnEnemyKilledByAHitDiesInsideItThenStopsActingAndBlocking()
    {
        var enemy = Fighters.Enemy(Vector3.Zero, health: 50);
        CharacterCoreController.OnCharacterDeathEvent += _ => heard.Add($"death event, dead {enemy.isDead}");
        enemy.OnCharacterDeathBase += () => heard.Add("death base");
        enemy.OnThisCharacterDeath += () => heard.Add("this death");
        enemy.OnGettingHit += (_, _, _) =>
            heard.Add($"got hit, dead {enemy.isDead}, spawned {enemy.isSpawned}, ghost {Body(enemy).IsTrigger}");
        BasicEnemyCore.OnEnemyGetHit += () =>
            heard.Add($"enemy hit, spawned {enemy.isSpawned}, ghost {Body(enemy).IsTrigger}");

        Assert.False(Body(enemy).IsTrigger);
        enemy.OnCharacterTakingDamage(enemy, null, 80, false, true);
        Assert.Equal(
            "death event, dead False, death base, this death, got hit, dead True, spawned True, ghost False, "
                + "enemy hit, spawned False, ghost True",
            string.Join(", ", heard)
        );
    }

    [Fact]
    public void AnEnemyKilledByABurnStopsActingAndBlockingToo()
    {
        var enemy = Fighters.Enemy(Vector3.Zero, health: 50);
        // Damage goes straight to the health system here, past the core's hit methods, so the
        // clean-up has to follow from the death itself. 50 - 20 leaves 30 and the enemy acts on;
        // the next 30 brings it to exactly 0, which is already death.
        enemy.characterHealth!.ApplyDamage(20, false);
        Assert.True(enemy.isSpawned);
        enemy.characterHealth.ApplyDamage(30, false);
        Assert.Equal((true, false, true), (enemy.isDead, enemy.isSpawned, Body(enemy).IsTrigger));

        // Taken from the pool again, it is whole and solid once its spawn has finished.
        enemy.Owner.SetActive(false);
        enemy.Owner.SetActive(true);
        // Switching it on again clears `isDead` but does not yet set `isSpawned`; that waits for
        // the end of the spawn effects.
        Assert.Equal((false, false), (enemy.isDead, enemy.isSpawned));
        enemy.OnFullySpawnedAfterEffects();
        Assert.Equal((true, false, 50), (enemy.isSpawned, Body(enemy).IsTrigger, enemy.characterHealth.CurrentHealth));
    }

    [Fact]
    public void AnEnemyAnnouncesEachSpawnAndHasFallbackStatsWithoutABalanceRow()
    {
        var spawns = 0;
        BasicEnemyCore.OnEnemyStartSpawning += () => spawns++;
        var enemy = Fighters.Enemy(Vector3.Zero);
        enemy.Owner.SetActive(false);
        enemy.Owner.SetActive(true);
        // One announcement comes from building the enemy and one from switching it on again.
        Assert.Equal(2, spawns);

        // Without a row the stats fall back to attack 120 and health 700; `GetStats` gives attack
        // first.
        enemy.SetupStatsWithValues(null);
        Assert.Equal((120, 700), enemy.GetStats());
        enemy.SetupStatsWithValues(new() { ATK = 30, HP = 400 });
        Assert.Equal((30, 400), enemy.GetStats());
    }

    /// <summary>
    /// The first slow takes the speed from 4 to 2 for one second. The second call would make it 1
    /// or last three seconds if slows stacked or renewed, but speed and timer stay at 2 and 1. The
    /// bystander is called with another character as the target and keeps its 4.
    /// </summary>
    [Fact]
    public void ASlowNeitherStacksNorRenewsAndGivesBackTheSpeedOfTheSpawn()
    {
        var (enemy, bystander) = (Walker(new(0, 0, 0)), Walker(new(5, 0, 0)));
        enemy.ReduceMovemenetSpeed(enemy, 0.5f, 1);
        enemy.ReduceMovemenetSpeed(enemy, 0.5f, 3);
        bystander.ReduceMovemenetSpeed(enemy, 0.5f, 1);
        Assert.Equal((2, 1, 4), (enemy.agent!.Speed, enemy.slowTimer, bystander.agent!.Speed));

        game.StepSeconds(0.9f);
        Assert.Equal(2, enemy.agent.Speed);
        game.StepSeconds(0.2f);
        Assert.Equal((4, false), (enemy.agent.Speed, enemy.slowStarts));
    }

    /// <summary>
    /// A handler that reads `isDead` during either death event still gets False; the flag is set
    /// once both have been told.
    /// </summary>
    [Fact]
    public void DyingSetsTheFlagOnlyAfterTheDeathIsTold()
    {
        var character = Fighters.Character("Hero");
        CharacterCoreController.OnCharacterDeathEvent += who => heard.Add($"{who.Owner.Name} died, {who.isDead}");
        character.OnThisCharacterDeath += () => heard.Add($"this death, {character.isDead}");
        character.OnCharacterTakingDamage(character, null, 100, false, false);
        Assert.Equal("Hero died, False, this death, False", string.Join(", ", heard));
        Assert.True(character.isDead);
    }

    static Collider Body(CharacterCoreController character) => character.Owner.Get<Collider>();

    static BasicEnemyCore Walker(Vector3 position)
    {
        var enemy = Fighters.Enemy(position);
        // The agent joins an enemy that has already spawned, so the owner is switched off and on
        // to spawn once more with the agent in place. Its speed of 4 is what a slow must later
        // give back.
        enemy.agent = enemy.Owner.Add(new NavigationAgent { Speed = 4 });
        enemy.Owner.SetActive(false);
        enemy.Owner.SetActive(true);
        return enemy;
    }
}
