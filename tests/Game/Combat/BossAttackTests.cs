/*
 * Runs the shipped bosses in a fight arena and checks the minions they call and the moments at
 * which they may shoot. The summoning tests spawn a boss, step two frames and read the arena's
 * list of current enemies, which holds the boss as well as those it called. The ghoul test waits
 * for a given state of the boss's state machine, then triggers attack key frames by hand and
 * counts the new shots in the shared projectile pool.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Tests.Game.Characters;

namespace Kelvaroshin.Tests.Game.Combat;

public sealed class BossAttackTests
{
    [Theory]
    [InlineData("GiantRedSkeletonArcherBoos", EnemiesTypes.SkeletonSwordBlue)]
    [InlineData("GiantCobraRedBoss", EnemiesTypes.CobraRed)]
    [InlineData("GiantMageSkeletonRedBoos", EnemiesTypes.SkeletonMageRed)]
    public void ABossCallsTwoSmallerMinionsAtItsSidesOnceAndNoMoreWhenTheyDie(string kind, EnemiesTypes minionKind)
    {
        using var arena = new FightArena();
        // Single throws unless exactly one boss template bears the name, so a renamed template
        // fails here at once.
        var boss = arena.Spawn(EnemyTemplates.Bosses.Single(template => template.Name == kind), new(0, 0, 3));
        arena.Game.Step();
        arena.Game.Step();
        var minions = arena.Handler.currentEnemies.Where(enemy => enemy != boss).ToList();
        Assert.Equal(2, minions.Count);
        Assert.All(minions, called => Assert.Equal(minionKind, called.enemyType));
        // The first minion stands two units to the boss's right and the second two to its left,
        // measured along its own axis so that its facing does not matter.
        var right = boss.Transform.Right * 2;
        Near.Equal(boss.Transform.Position + right, minions[0].Transform.Position);
        Near.Equal(boss.Transform.Position - right, minions[1].Transform.Position);
        // The smaller size is on the visuals, not on the minion's root transform.
        Assert.All(
            minions,
            called =>
                Near.Equal(
                    new(0.8f),
                    called
                        .GetCharacterVisualFeedBackController<CharacterVisualFeedBackController>()!
                        .visules.Transform.LocalScale
                )
        );

        // The minions are killed only after they have finished spawning.
        arena.Game.StepUntil(() => minions.All(minion => minion.isSpawned));
        minions.ForEach(FightArena.Kill);
        var attacks = 0;
        ((BasicEnemyCore)boss).OnAttackTriggerEvent += _ => attacks++;
        // Two more attacks give the boss the chance to call again after its minions have died; the
        // list must then hold the boss alone.
        arena.Game.StepUntil(() => attacks >= 2, patience: 20);
        Assert.Equal([boss], arena.Handler.currentEnemies);
    }

    [Fact]
    public void AThirdMinionStandsOnWalkableGroundNearTheBossEvenWithItsBackToAWall()
    {
        using var arena = new FightArena();
        var boss = arena.Spawn(EnemyTemplates.GiantRedSkeletonArcherBoos, new(0, 0, -7.5f));
        var action = Action<EnemyBossAttackAction>(boss);
        // The number has to be raised before the first step, because the minions are called within
        // the next two frames.
        action.numberToSpawn = 3;
        arena.Game.Step();
        arena.Game.Step();

        var minions = arena.Handler.currentEnemies.Where(enemy => enemy != boss).ToList();
        Assert.Equal(3, minions.Count);
        var third = minions[2].Transform.Position;
        Assert.InRange(Vector3.Distance(third, boss.Transform.Position), 1, 4);
        // The height is set to zero so that only the distance along the ground counts: walkable
        // ground must lie within 0.2 of the spot.
        Assert.NotNull(NavigationSurface.Current!.Nearest(third with { Y = 0 }, 0.2f));
        // A sphere of radius 0.2, half a unit up, must touch no scenery, or the minion would be
        // standing in the wall.
        Assert.Empty(Physics.Overlap(third + Vector3.UnitY * 0.5f, 0.2f, LayerMask.Of(Layers.Scenery), []));
    }

    [Fact]
    public void TheGhoulBossShootsFromItsWaitButNotWhileItCharges()
    {
        using var arena = new FightArena();
        var boss = arena.Spawn(EnemyTemplates.GaintGhoulBoss, new(0, 0, 4));
        var machine = boss.Owner.Get<CharacterStateController>();
        var actions = boss.GetCharacterActionController<CharacterActionsController>()!.currentCharacterActions;
        Assert.Equal(3, actions.Count);
        Assert.All(actions, action => Assert.IsType<EnemyBossGhoulAttackAction>(action));

        // The same key frame may shoot or not depending on the state, so the boss must first be
        // fully spawned and idle.
        arena.Game.StepUntil(() => boss.isSpawned && machine.GetCurrentState() is EnemyIdleState);
        Assert.NotEqual(0, ShotsAfter(arena, actions[2]));
        arena.Game.StepUntil(() => machine.GetCurrentState() is EnemyDashState, patience: 20);
        // Each check runs two frames, so the three together take six frames of the charge.
        Assert.All(actions, action => Assert.Equal(0, ShotsAfter(arena, action)));
    }

    /// <summary>
    /// Takes the first action only, and the cast throws if it is of another type.
    /// </summary>
    static T Action<T>(EnemyCoreBase enemy)
        where T : CharacterActionsBase =>
        (T)enemy.GetCharacterActionController<CharacterActionsController>()!.currentCharacterActions[0];

    /// <summary>How many more enemy shots fly a frame after the action's attack key frame.</summary>
    static int ShotsAfter(FightArena arena, CharacterActionsBase action)
    {
        // Counts active shots in the pool whose type comes before PlayerBasicArrow in the enum;
        // the hero's arrows are left out by that order.
        int Flying() =>
            ProjectailElementsPoolHandler.Instance.allProjectailElements.Count(shot =>
                shot.Owner.IsActive && shot.weaponProjectileType < WeaponProjectileType.PlayerBasicArrow
            );
        // The result is a net change: a shot already in the air that ends during the two frames
        // lowers it.
        var before = Flying();
        ((WeaponCharacterActionBase)action).HandleAttack();
        arena.Game.Step();
        arena.Game.Step();
        return Flying() - before;
    }
}
