/*
 * Plays the shipped abilities in a running fight and checks their effect on enemies and on the
 * hero. The constructor sets up the floor, the element managers and the damage numbers before it
 * lands the hero, so those are there when the first arrow flies. A test places enemies with Enemy,
 * which also makes the hero see them, raises the selection event through Pick, and lets the game
 * run while the hero shoots by itself. Results are mostly read as lost health, with Hurt comparing
 * current health to the maximum.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Combat;

/// <summary>The shipped hero, its bow and the shipped abilities, picked as the level-up panel picks them.</summary>
public sealed class AbilityFightTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly PlayerCoreController hero;

    public AbilityFightTests()
    {
        Physical.Floor();
        Stage.Spawn(ElementTemplates.Managers());
        Stage.Spawn(DamageNumbers.Build());
        hero = Heroes.Landed(Vector3.Zero);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARicochetReachesASecondEnemy()
    {
        // The second enemy stands 4 units to the side and 5 units from the first, off the straight
        // line of the shot, so it is the bounce that has to reach it.
        var (aimed, beside) = (Enemy(new(0, 0, 5)), Enemy(new(4, 0, 8)));
        Pick("Ricochet I");
        game.StepSeconds(3);
        Assert.True(Hurt(aimed));
        Assert.True(Hurt(beside));
    }

    [Fact]
    public void APiercingArrowHitsTheEnemyBehindTheOneItStrikes()
    {
        var (front, behind) = (Enemy(new(0, 0, 4)), Enemy(new(0, 0, 8)));
        // The first two seconds are the control: both enemies stand in one line and the front one
        // stops the arrows. Without this, a hit on the rear one would prove nothing about the
        // ability.
        game.StepSeconds(2);
        Assert.True(Hurt(front));
        Assert.False(Hurt(behind));
        Pick("Piercing");
        game.StepSeconds(2);
        Assert.True(Hurt(behind));
    }

    [Fact]
    public void ABouncedArrowLeavesTheWallItStrikes()
    {
        Enemy(new(0, 0, 9));
        // The wall's face is the plane x = 3, beside the line from the hero to the enemy, so
        // arrows have to fly outwards to meet it.
        Fighters.Wall(new(3, 0, 0), -Vector3.UnitX, width: 60);
        Pick("Spread Shot", "Rebound I");
        var arrows = ProjectailElementsPoolHandler.Instance.allProjectailElements;
        var glanced = 0;
        game.StepUntil(
            () =>
            {
                // An arrow counts only if it has bounced once, is still active and moving, and is
                // back at x < 2.5, half a unit clear of the wall. Pooled arrows that are switched
                // off keep old values and are left out.
                foreach (var arrow in arrows)
                    if (
                        arrow is { wallBounceCounter: 1, Owner.IsActive: true, speed: > 0 }
                        && arrow.Transform.Position.X < 2.5f
                    )
                        glanced++;
                return glanced > 0;
            },
            patience: 4
        );
        // The limit of 3.2 allows 0.2 beyond the wall's face for the frame in which an arrow
        // touches it.
        Assert.All(arrows, arrow => Assert.True(arrow.Transform.Position.X < 3.2f || !arrow.Owner.IsActive));
    }

    [Theory]
    [InlineData("Blaze I")]
    [InlineData("Poison I")]
    public void ABurnAndAPoisonShowOnTheEnemyAndTickOnAfterTheArrows(string element)
    {
        var enemy = Enemy(new(0, 0, 6));
        List<float> ticks = [];
        // Both events feed one list, since either element may be the one under test in a given
        // run.
        BlazeEffect.OnDamageEnemy += stats => ticks.Add(stats.damageValue);
        PoisonMist.OnDamageEnemy += stats => ticks.Add(stats.damageValue);
        Pick(element);
        game.StepUntil(() => Hurt(enemy), patience: 3);
        game.Step();
        // The pattern covers both effect types and the running check applies to either, because &&
        // binds outside the "is" pattern.
        Assert.Contains(Stage.FindAll<Component>(), effect => effect is BlazeEffect or PoisonMist && effect.IsRunning);
        // With the hero switched off no further arrows are shot, so the effect already on the
        // enemy has to carry on alone.
        hero.Owner.SetActive(false);
        game.StepSeconds(3);
        Assert.NotEmpty(ticks);
        Assert.All(ticks, tick => Assert.InRange(tick, 1, 40));
    }

    [Fact]
    public void ABoltCracklesToANearbyEnemyAndHurtsIt()
    {
        var (aimed, near) = (Enemy(new(0, 0, 5)), Enemy(new(3, 0, 7)));
        Pick("Bolt I");
        var arced = false;
        game.StepUntil(
            () =>
                arced |= Stage.FindAll<ElectricArcEffect>().Exists(arc => arc.IsRunning && arc.EndObject == near.Owner),
            patience: 3
        );
        game.StepSeconds(0.5f);
        Assert.True(Hurt(near));
        Assert.True(Hurt(aimed));
    }

    [Fact]
    public void AFreezeShowsItsFrostOnTheEnemy()
    {
        var enemy = Enemy(new(0, 0, 6));
        // This enemy gets its body, mesh, frost and feedback controller here, and the controller
        // is assigned to the core by hand so that the freeze can find it.
        var frost = new ParticleEffect(new("Effects/Snowflake") { Loops = true, Rate = 10 });
        var body = enemy.Owner.AddChild("Body");
        body.Add(new MeshVisual(new([])));
        enemy.Owner.AddChild("Frost").Add(frost);
        var feedback = enemy.Owner.Add(
            new EnemyVisualFeedBackController
            {
                characterMesh = body.Transform,
                visules = body,
                OnSlowFreezeEffect = frost,
            }
        );
        enemy.characterVisualFeedBackController = feedback;
        Pick("Freeze I");
        game.StepUntil(() => feedback.effectActive, patience: 3);
        Assert.True(frost.IsPlaying);
        Assert.Equal(new(0, 1, 1), feedback.meshMaterials[0].GetColor(Material.FresnelColor));
    }

    [Fact]
    public void AHealAndAMaximumRaiseActOnTheHeroAtOnce()
    {
        var health = hero.GetHealthSystem<PlayerHealthSystem>()!;
        var full = health.MaxHealth;
        Pick("Vigour I");
        // The raise is a tenth of the old maximum, 600 becoming 660 for example, and current
        // health stays where it was.
        Assert.Equal(full + full / 10, health.MaxHealth);
        Assert.Equal(full, health.CurrentHealth);
        // The damage makes room below the maximum; on full health the draught's gain could be cut
        // by the cap.
        health.ApplyDamage(300, false);
        var hurt = health.CurrentHealth;
        Pick("Healing Draught");
        Assert.Equal(hurt + (int)hero.GetStats<PlayerBaseStatsSO>()!.healFromHealer, health.CurrentHealth);
    }

    static AbilityDataSO Ability(string name) => Assets.Load<AbilityDataSO>($"Abilities/{name}")!;

    static void Pick(params string[] names)
    {
        foreach (var name in names)
            AbilityPanelHandle.RaiseOnAbilitySelectedEvent(Ability(name));
    }

    static bool Hurt(BasicEnemyCore enemy) => enemy.characterHealth!.CurrentHealth < enemy.characterHealth.MaxHealth;

    /// <summary>
    /// The enemy's huge health keeps it alive through the whole test. The hero is handed the
    /// enemies it already knows plus the new one, so a second call adds to the targets and does not
    /// replace them.
    /// </summary>
    BasicEnemyCore Enemy(Vector3 at)
    {
        var enemy = Fighters.Enemy(at, health: 100_000);
        hero.Sees([.. PlayerEnemiesChecker.Instance.currentEnemies.OfType<BasicEnemyCore>(), enemy]);
        return enemy;
    }
}
