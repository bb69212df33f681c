/*
 * Measures the balance with the real hero, bow and enemy tables. The arrow test is arithmetic on
 * the level 0 health of the normal enemies, while the boss test plays a fight out and times it.
 * Both start a full game and wait for its own flow to bring the hero in.
 */
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Tests.Game.Characters;

namespace Kelvaroshin.Tests.Content;

/// <summary>The first draft of the balance: an early enemy takes three to five arrows, a boss 25 to 60 seconds.</summary>
public sealed class EnemyBalanceContentTests
{
    [Fact]
    public void AnEarlyEnemyTakesThreeToFiveOfANewHerosArrows()
    {
        using var game = new GameDriver();
        game.ClickThroughTitle();
        // The bow is read only once the hero has spawned, as it comes from the hero's own
        // equipment.
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        var bow = PlayerSpawnerHandler.Instance.currentPlayer!.GetWeaponsEquipHandler<WeaponsEquipHandler>()!;
        var arrow = bow.currentWeapons[0].GetCurrentSats();
        Assert.All(
            EnemyTemplates.Normal,
            template =>
            {
                var kind = template.As<EnemyCoreBase>().Dormant.enemyType;
                var health = EnemyesDataSO.Instance.GetEnemyLevelStatesByType(kind, 0)!.HP;
                // Rounded up, because a part of an arrow still costs a whole one: 50 health at 12
                // damage is 4.17, so 5 arrows. The cast keeps the division from dropping the
                // fraction. Both ends of the damage range must fit.
                Assert.InRange(MathF.Ceiling((float)health / arrow.maxDamage), 3, 5);
                Assert.InRange(MathF.Ceiling((float)health / arrow.minDamage), 3, 5);
            }
        );
    }

    [Theory]
    [InlineData("GiantRedSkeletonArcherBoos")]
    [InlineData("GiantCobraRedBoss")]
    [InlineData("GaintGhoulBoss")]
    [InlineData("GiantDabbGreenEvoBoss")]
    [InlineData("GiantMageSkeletonRedBoos")]
    public void ANewHeroStandingStillFellsABossInTwentyFiveToSixtySeconds(string kind)
    {
        using var game = new GameDriver();
        game.ComeToTheFirstFight();
        var handler = EnemiesHandler.Instance!;
        // Goes over a copy, so the list of enemies may change as they are killed.
        handler.currentEnemies.ToList().ForEach(FightArena.Kill);
        game.StepSeconds(1);

        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        var health = hero.Owner.Get<PlayerHealthSystem>();
        var template = EnemyTemplates.Bosses.Single(boss => boss.Name == kind).As<EnemyCoreBase>();
        // The boss gets its health and attack from level 0, the same level as the early enemies
        // above.
        var row = EnemyesDataSO.Instance.GetEnemyLevelStatesByType(template.Dormant.enemyType, 0)!;
        // Filled by the spawn call, which is how the test gets hold of the boss.
        List<EnemyCoreBase> called = [];
        handler.SpawnEnemiesBasic(template, row.HP, row.ATK, hero.Transform, new(0, 0, 4), called);
        var boss = called[0];
        var start = Time.Now;
        // The hero is kept on its feet: what is measured is how long its bow takes.
        game.StepUntil(
            () =>
            {
                // Healing starts below half health, which leaves the hero a margin against the
                // next blow.
                if (health.CurrentHealth < health.MaxHealth / 2)
                    health.RecoverHealth(health.MaxHealth);
                return boss.isDead;
            },
            patience: 90
        );
        Assert.InRange(Time.Now - start, 25, 60);
    }
}
