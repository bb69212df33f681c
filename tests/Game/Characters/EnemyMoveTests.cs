/*
 * Tests the special moves of enemies in the fight arena: charging at the hero, into cover and with
 * the back to a wall, leaping, and biting. For most moves `Ready` spawns an enemy, waits until it
 * has spawned and switches its state machine straight into the state under test. The champion is
 * left to its own state machine, because there the path to the charge is what matters. The bite
 * goes the other way and turns the state machine off, so that only the weapon acts. Results are
 * read from the enemy's flags and place, the hero's health and a count of attack events.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>The charge, the leap and the bite of the shipped dabbs.</summary>
public sealed class EnemyMoveTests
{
    /// <summary>
    /// The switch waits for `isSpawned`, so the move starts from an enemy that is ready to act and
    /// not from one still appearing.
    /// </summary>
    static (EnemyCoreBase Enemy, T State) Ready<T>(FightArena arena, Template template, Vector3 at)
        where T : Component, ICharacterState<ICharacterStateController>
    {
        var enemy = arena.Spawn(template, at);
        arena.Game.StepUntil(() => enemy.isSpawned);
        var state = enemy.Owner.Get<T>();
        enemy.Owner.Get<CharacterStateController>().Switch(state);
        return (enemy, state);
    }

    [Fact]
    public void AChargeThatStrikesTheHeroHurtsByTheEnemysDamageAndAttacksInTheSameFrame()
    {
        using var arena = new FightArena();
        var (enemy, dash) = Ready<EnemyDashState>(arena, EnemyTemplates.DabbYellow, new(0, 0, 4));
        var attacks = 0;
        ((BasicEnemyCore)enemy).OnAttackTriggerEvent += _ => attacks++;
        // The wait ends on the very step in which the health falls, so the checks below see that
        // same frame: the attack has been raised once and the dash is already over.
        arena.Game.StepUntil(() => arena.Health.CurrentHealth < FightArena.HeroHealth, patience: 3);

        Assert.Equal(FightArena.HeroHealth - enemy.damagePerAttack, arena.Health.CurrentHealth);
        Assert.Equal(1, attacks);
        Assert.True(enemy.characterIdle && !enemy.characterDashing && !dash.isDashing);
        // The enemy came from z 4 and must still be on its own side of the hero, not have run
        // through.
        Assert.True(enemy.Transform.Position.Z > FightArena.HeroPlace.Z);
    }

    [Fact]
    public void AChargeIntoCoverEndsAtItWithoutAnAttack()
    {
        using var arena = new FightArena();
        var (enemy, dash) = Ready<EnemyDashState>(arena, EnemyTemplates.DabbYellow, new(3.5f, 0, 1));
        var attacks = 0;
        ((BasicEnemyCore)enemy).OnAttackTriggerEvent += _ => attacks++;
        // The dash does not begin with the state, so its start is awaited first; otherwise the
        // wait for its end would be over at once.
        arena.Game.StepUntil(() => dash.isDashing, patience: 2);
        arena.Game.StepUntil(() => !dash.isDashing, patience: 2);
        // Half a second more gives a late attack or a slide through the wall time to show itself.
        arena.Game.StepSeconds(0.5f);

        // The broken wall across its way has its face at z -0.85, and runs from x 1.3 to 3.9.
        Assert.InRange(enemy.Transform.Position.Z, -0.6f, 1.2f);
        Assert.InRange(enemy.Transform.Position.X, 1.3f, 3.6f);
        Assert.Equal((0, FightArena.HeroHealth), (attacks, arena.Health.CurrentHealth));
        Assert.True(enemy.characterIdle && !enemy.characterDashing);
    }

    /// <summary>With its back to a wall or a gate, a charger draws back no further than the wall and stays in the room.</summary>
    [Theory]
    [InlineData("Dabb yellow", -5, -3)]
    [InlineData("Ghoul boss", 0, -7.9f)]
    [InlineData("Ghoul boss", -2.6f, 7.9f)]
    [InlineData("Dabb yellow", -2.6f, 8.3f)]
    [InlineData("Hinn", -5, -3)]
    [InlineData("Hinn", -2.6f, 8.3f)]
    public void AChargeWithItsBackToAWallNeverLeavesTheFloor(string kind, float x, float z)
    {
        using var arena = new FightArena();
        // Any name without an arm of its own falls to the yellow dabb, so a new kind needs one
        // here as well as its data rows.
        var template = kind switch
        {
            "Ghoul boss" => EnemyTemplates.GaintGhoulBoss,
            "Hinn" => EnemyTemplates.Hinn,
            _ => EnemyTemplates.DabbYellow,
        };
        var (enemy, dash) = Ready<EnemyDashState>(arena, template, new(x, 0, z));
        var (halfWidth, halfDepth) = (RoomLayout.HalfWidth, RoomLayout.HalfDepth);
        // This is the distance past the floor's edge, negative while inside, and it keeps its
        // largest value. An enemy 0.5 inside the edge gives -0.5 and passes; one only 0.3 inside
        // gives -0.3 and fails.
        var furthest = float.MinValue;
        void Watch()
        {
            var at = enemy.Transform.Position;
            furthest = MathF.Max(furthest, MathF.Max(MathF.Abs(at.X) - halfWidth, MathF.Abs(at.Z) - halfDepth));
        }
        // The place is sampled while the charger draws back as well as during the dash, since it
        // is the drawing back that could push it through the wall behind.
        arena.Game.StepUntil(
            () =>
            {
                Watch();
                return dash.isDashing;
            },
            patience: 2
        );
        arena.Game.StepUntil(
            () =>
            {
                Watch();
                return !dash.isDashing;
            },
            patience: 3
        );
        Watch();
        Assert.True(furthest < -0.4f, $"{kind} went {furthest:0.00} past the floor's edge");
    }

    [Fact]
    public void TheChampionChasesTheHeroDownBeforeItChargesThroughIt()
    {
        using var arena = new FightArena();
        var enemy = arena.Spawn(EnemyTemplates.SkeletonSwordBlueEvo, new(0.5f, 0, 5));
        var machine = enemy.Owner.Get<CharacterStateController>();
        var dash = enemy.Owner.Get<EnemyDashState>();
        var chased = false;
        arena.Game.StepUntil(
            () =>
            {
                // The `|=` keeps the sighting, because the movement state has already been left
                // when the dash begins.
                chased |= machine.GetCurrentState() is EnemyMovementState;
                return dash.isDashing;
            },
            patience: 12
        );

        Assert.True(chased);
        // The charge must start from close by, between 1.5 and 4 units from the hero measured on
        // the floor, which shows that the chase came first.
        Assert.InRange(Vector3.Distance(enemy.Transform.Position.Flat(), FightArena.HeroPlace.Flat()), 1.5f, 4);
        arena.Game.StepUntil(() => arena.Health.CurrentHealth < FightArena.HeroHealth, patience: 2);
        Assert.Equal(FightArena.HeroHealth - enemy.damagePerAttack, arena.Health.CurrentHealth);
    }

    [Fact]
    public void ALeapSquashesTheBodyArcsFiveHighAndSlamsOnWalkableGroundNearby()
    {
        using var arena = new FightArena();
        var (enemy, jump) = Ready<EnemyJumpState>(arena, EnemyTemplates.DabbGreen, new(0, 0, 3));
        var start = enemy.Transform.Position;
        // The mesh is read for its scale, which shows the squash apart from the movement of the
        // enemy itself.
        var body = enemy.GetCharacterVisualFeedBackController<CharacterVisualFeedBackController>()!.characterMesh;
        var attacks = 0;
        ((BasicEnemyCore)enemy).OnAttackTriggerEvent += _ => attacks++;

        arena.Game.StepUntil(() => jump.jumping, patience: 1);
        // This holds the moment of take-off; the duration is the difference taken from it further
        // down.
        var took = Time.Now;
        Assert.False(enemy.onGround);
        arena.Game.StepSeconds(0.15f);
        Assert.InRange(body.LocalScale.X, 1.45f, 1.5f);
        var highest = 0f;
        // The attack event marks the slam, so the wait ends at landing while the highest point is
        // gathered on the way. The peak is sampled once per step, hence a range and not an exact
        // five.
        arena.Game.StepUntil(
            () =>
            {
                highest = MathF.Max(highest, enemy.Transform.Position.Y - start.Y);
                return attacks > 0;
            },
            patience: 2
        );
        // From take-off to slam takes 0.9 seconds, and by then the body is back on the ground and
        // at its normal scale.
        Assert.Equal(0.9, Time.Now - took, 0.05);
        Assert.InRange(highest, 4.5f, 5.1f);
        Assert.True(enemy.onGround);
        Near.Equal(Vector3.One, body.LocalScale);
        var landed = enemy.Transform.Position;
        Assert.InRange(Vector3.Distance(landed.Flat(), start.Flat()), 2.5f, 5);
        // The landing place is put at height 0 and must have walkable surface within 0.05 of it,
        // so it cannot lie inside cover.
        Assert.NotNull(NavigationSurface.Current!.Nearest(landed with { Y = 0 }, 0.05f));
        // `characterJumping` may outlast the landing, but must clear within three seconds.
        arena.Game.StepUntil(() => !enemy.characterJumping, patience: 3);
    }

    [Fact]
    public void TheBiteForgetsAHeroWhoHasLeftAndNeverStrikesFromAcrossTheRoom()
    {
        using var arena = new FightArena();
        var dabb = arena.Spawn(EnemyTemplates.DabbYellow, FightArena.HeroPlace + new Vector3(0, 0, 1.3f));
        arena.Game.StepUntil(() => dabb.isSpawned);
        // With its states off the dabb neither turns nor walks nor attacks by itself, so what
        // happens to the hero comes from the bite alone.
        dabb.Owner.Get<CharacterStateController>().Enabled = false;
        var bite = (BasicEnemyDabbMeleeWeapon)dabb.GetWeaponsEquipHandler<WeaponsEquipHandler>()!.currentWeapons[0];
        dabb.Transform.Rotation = Rotations.Facing(FightArena.HeroPlace - dabb.Transform.Position);
        arena.Game.StepSeconds(0.1f);
        Assert.Same(arena.Hero, bite.currentPlayer);

        arena.Hero.Transform.Position = new(0, 0, 8);
        // The weapon needs a few steps to notice that the hero has gone. Only then is it made
        // active, with the hero out of reach.
        arena.Game.StepSeconds(0.1f);
        bite.ActiveTheWeapon();
        arena.Game.StepSeconds(0.2f);
        Assert.Equal(FightArena.HeroHealth, arena.Health.CurrentHealth);
        Assert.Null(bite.currentPlayer);

        // The bite is not activated a second time: it is still active from the call above, and
        // strikes as soon as the hero is back within reach.
        arena.Hero.Transform.Position = FightArena.HeroPlace;
        arena.Game.StepSeconds(0.2f);
        Assert.Equal(FightArena.HeroHealth - dabb.damagePerAttack, arena.Health.CurrentHealth);
    }
}
