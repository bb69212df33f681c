/*
 * Checks how health reacts to damage, healing and changes of its maximum, and which events it
 * raises in which order. The constructor listens to the static events and Listened to those of a
 * single health object; both write short lines into heard, so one joined string shows content and
 * order together. Listened has to wrap the object before InitializeCharacterHealth, or the set up
 * line is missed.
 */
namespace Kelvaroshin.Tests.Game.Combat.Health;

public sealed class HealthTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    public HealthTests()
    {
        // The exclamation mark records a critical hit.
        HealthSystemBase.OnShowVisualDamage += (amount, crit, _) => heard.Add($"shown {amount}{(crit ? "!" : "")}");
        BossHealthSystem.OnBossTakeDamage += crit => heard.Add($"boss hurt{(crit ? "!" : "")}");
        BossHealthSystem.OnBossDeath += () => heard.Add("boss died");
        BossHealthSystem.OnInitBossHealth += _ => heard.Add("boss set up");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void DamageIsReportedAsAskedAndDeathComesOncePerLife()
    {
        var health = Listened(Games.Spawn().Add<HealthSystemBase>());
        health.InitializeCharacterHealth(80);
        // A blow of 0 is still reported, both as hurt and as shown.
        health.ApplyDamage(0, false);
        health.ApplyDamage(50, true);
        Assert.Equal(30, health.CurrentHealth);
        // Only 30 points are left, but the report says 50, the damage asked for.
        health.ApplyDamage(50, false);
        // After death this hit, the heal and the new maximum change nothing and add no line.
        health.ApplyDamage(50, false);
        health.RecoverHealth(20);
        health.AdjustMaxHealthByPercentage(10);
        Assert.Equal(
            "set up 80, hurt 0, shown 0, hurt 50, shown 50!, hurt 50, shown 50, died",
            string.Join(", ", heard)
        );
        Assert.Equal((0, 80), (health.CurrentHealth, health.MaxHealth));

        // Setting the health up again starts a new life, in which death can be reported once more.
        health.InitializeCharacterHealth(10);
        health.ApplyDamage(10, false);
        Assert.EndsWith("set up 10, hurt 10, shown 10, died", string.Join(", ", heard));
    }

    [Fact]
    public void HealsAreInWholePointsUpToTheMaximumWhichMovesByAPercentage()
    {
        var health = Listened(Games.Spawn().Add<HealthSystemBase>());
        health.InitializeCharacterHealth(600);
        // At full health nothing is gained, yet the heal is still reported as 12, which is why the
        // count below expects two such lines.
        health.RecoverHealth(12.7f);
        Assert.Equal(600, health.CurrentHealth);
        health.ApplyDamage(100, false);
        health.RecoverFlatHealth(12.7f);
        Assert.Equal(512, health.CurrentHealth);

        health.InitializeCharacterHealth(600);
        health.AdjustMaxHealthByPercentage(10);
        Assert.Equal((600, 660), (health.CurrentHealth, health.MaxHealth));
        // The 20 percent is taken from the current 660, not the first 600: 660 - 132 = 528. Health
        // stays at 600, above the maximum, for now.
        health.AdjustMaxHealthByPercentage(-20);
        Assert.Equal((600, 528), (health.CurrentHealth, health.MaxHealth));
        // The health above the new maximum is cut at the next change.
        health.ApplyDamage(10, false);
        // 600 - 10 = 590 is cut to 528; the 10 is not taken off 528.
        Assert.Equal(528, health.CurrentHealth);
        Assert.Equal(2, heard.Count(line => line == "healed 12"));
        Assert.Contains("maximum 660, maximum 528", string.Join(", ", heard));
    }

    [Fact]
    public void ABossReportsToTheBossBarOnlyAndDiesAfterItsLastHitIsTold()
    {
        var boss = Listened(Games.Spawn().Add<BossHealthSystem>());
        boss.InitializeCharacterHealth(100);
        boss.ApplyDamage(40, true);
        // The remaining 60 points are used up here, so the blow of 5 that follows leaves no line.
        boss.ApplyDamage(70, false);
        boss.ApplyDamage(5, false);
        Assert.Equal("boss set up, boss hurt!, boss hurt, boss died, died", string.Join(", ", heard));
    }

    [Fact]
    public void AnEnemysHealthShowsNoCritOfItsOwn()
    {
        var health = Listened(Games.Spawn().Add<EnemyHealthSystem>());
        health.InitializeCharacterHealth(100);
        // The crit is passed in as true, but the shown line must come without its mark.
        health.ApplyDamage(40, true);
        Assert.Equal("set up 100, hurt 40, shown 40", string.Join(", ", heard));
    }

    [Fact]
    public void AHeroIsUntouchableForAMomentAfterEachAcceptedHitButNotWhilePaused()
    {
        var hero = Games.Spawn().Add(new PlayerHealthSystem { Cooldown = 0.5f });
        hero.InitializeCharacterHealth(100);
        hero.ApplyDamage(10, false);
        game.StepSeconds(0.3f);
        // Only 0.3 of the 0.5 seconds have passed, so this hit is ignored.
        hero.ApplyDamage(10, false);
        Assert.Equal(90, hero.CurrentHealth);

        Time.Scale = 0;
        game.StepSeconds(1);
        // The paused second does not count towards the cooldown, so this hit is ignored too.
        hero.ApplyDamage(10, false);
        Time.Scale = 1;
        game.StepSeconds(0.3f);
        // 0.3 + 0.3 seconds of running time exceed the cooldown and the hit lands. It starts a new
        // cooldown, which turns away the percentage damage right after it.
        hero.ApplyDamage(10, false);
        hero.ApplyDamagePercentage(50, false);
        Assert.Equal((80, true), (hero.CurrentHealth, hero.IsCoolingDown));
    }

    /// <summary>
    /// A block as large as the hit or larger still costs 1 point, a block of zero or less changes
    /// nothing, and 37 - 12.9 costs 24 whole points.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 30)]
    [InlineData(20, 20, 1)]
    [InlineData(10, 20, 1)]
    [InlineData(10, 0, 10)]
    [InlineData(10, -5, 10)]
    [InlineData(37, 12.9f, 24)]
    public void AHeroStandingStillBlocksAtMostAllButOnePoint(int hit, float block, int cost) =>
        Assert.Equal(cost, PlayerHealthSystem.Blocked(hit, block));

    HealthSystemBase Listened(HealthSystemBase health)
    {
        health.OnFinishedSetup += amount => heard.Add($"set up {amount}");
        health.OnCharacterTakeDamage += amount => heard.Add($"hurt {amount}");
        health.OnCharacterRecoverHealth += amount => heard.Add($"healed {amount}");
        health.OnMaxHealthChangedEvent += amount => heard.Add($"maximum {amount}");
        health.OnDeathEvent += () => heard.Add("died");
        return health;
    }
}
