/*
 * Checks the older health components: healing by percent, the order in which hits and deaths are
 * announced, and how the hero's and the boss's versions differ from the base. Life builds a
 * character, sets its health and subscribes listeners that write to one shared list; Heard then
 * returns that list as text and empties it. Each assertion therefore covers just the events since
 * the previous one.
 */
using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Tests.Game.Legacy;

public sealed class LegacyHealthTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Worked cases: 95 + 10 passes 100 and stops there; 10% of 105 is 10.5, which takes 50 to 60.5
    /// and is rounded up to 61; a character at 0 is still healed, to 10.
    /// </summary>
    [Theory]
    [InlineData(95, 100, 100)]
    [InlineData(50, 105, 61)]
    [InlineData(0, 100, 10)]
    public void AHealByPercentRoundsUpAndStopsAtTheMaximum(float health, float maximum, float healed)
    {
        var life = Life<Health>(maximum);
        life.currentHealth = health;
        life.HealCharacterPercentage(10);
        Assert.Equal(healed, life.currentHealth);
        Assert.Equal(healed / maximum, life.healthPercentage);
    }

    [Fact]
    public void ATestHealthTakesALethalHitAtTenAndTellsNothing()
    {
        var life = Life<PlayerHealth>(50);
        // With testDamage set, a hit of 80 on 50 health leaves 10 instead of killing, and neither
        // the hit nor a death is announced.
        life.testDamage = true;
        life.TakeDamage(80, crit: false, melee: false);
        Assert.Equal((10, ""), (life.currentHealth, Heard()));
    }

    [Fact]
    public void AHerosDeathIsToldInOrderAndHidesItsBar()
    {
        var bar = Stage.Spawn(new("Bar")).Add<HealthUIHandler>();
        var life = Life<PlayerHealth>(50);
        life.healthUI = bar;
        // Life has already set the health up, but before the bar was assigned, so it is done again
        // with the bar in place.
        life.SetUpHealth(50);
        life.TakeDamage(20, crit: false, melee: true);
        life.TakeDamage(20, crit: false, melee: false);
        Assert.Equal((10, "melee hit, hit"), (life.currentHealth, Heard()));
        // 10 - 20 stops at 0. The lethal hit is announced as a death alone, with no "hit" beside
        // it.
        life.TakeDamage(20, crit: false, melee: false);
        Assert.Equal((0, "death, death of Skeleton, hero's death"), (life.currentHealth, Heard()));
        Assert.False(bar.Owner.IsActive);
        // A hit on a dead hero must raise nothing, or the death would be told twice.
        life.TakeDamage(20, crit: false, melee: false);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void ABossTellsItsBarOfEachHitAndALethalMeleeHitAsAnyOther()
    {
        var boss = Life<BossHealth>(100);
        BossHealth.OnSetBossHealth += b => heard.Add($"set {b.currentHealth}/{b.maxHealth}");
        BossHealth.OnBossTakeDamage += crit => heard.Add($"boss hit {crit}");
        BossHealth.OnBossMeleeTakeDamage += crit => heard.Add($"boss melee {crit}");
        BossHealth.OnBossDeathEvent += () => heard.Add("boss death");
        // Life set the health before these listeners existed; this second call is the one heard as
        // "set 100/100".
        boss.SetUpHealth(100);
        boss.TakeDamage(30, crit: true, melee: true);
        boss.TakeDamage(30, crit: false, melee: false);
        // Two hits of 30 leave 40. The maximum rises to 110, and health gains 11, a tenth of the
        // new maximum, giving 51.
        boss.IncreaseMaxHealth(10);
        Assert.Equal((110, 51), (boss.maxHealth, boss.currentHealth));
        // The lethal blow is melee, yet it is expected as "boss hit", not "boss melee". The
        // general "hit" events stay silent for a boss.
        boss.TakeDamage(80, crit: false, melee: true);
        Assert.Equal("set 100/100, boss melee True, boss hit False, boss hit False, boss death, death", Heard());
    }

    T Life<T>(float maximum)
        where T : Health, new()
    {
        var life = Stage.Spawn(new("Character")).Add(new T { enemyType = EnemyType.Skeleton });
        life.SetUpHealth(maximum);
        life.OnDeathEvent += () => heard.Add("death");
        life.OnTakenDamageEvent += () => heard.Add("hit");
        life.OnTakenDamageWithMeleeEvent += () => heard.Add("melee hit");
        Health.OnDeathEventG += kind => heard.Add($"death of {kind}");
        PlayerHealth.OnPlayerDeath += () => heard.Add("hero's death");
        // Starts the record empty, so nothing raised during set-up leaks into a test.
        heard.Clear();
        return life;
    }

    string Heard()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }
}
