/*
 * Checks the handler that pools enemies, places them, counts the living and announces when a room
 * is cleared. A fight arena makes the pool ahead; the tests then take enemies from it directly,
 * through the arena's `Spawn`, or as minions called by a boss. An instance is free while its owner
 * is inactive, and a further one is made when none of its kind is left. The handler also hears of
 * deaths, and it is the last living enemy's death that clears the room.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Characters;

public sealed class EnemyPoolTests
{
    static Template<EnemyCoreBase> Sword => EnemyTemplates.SkeletonSwordBlue.As<EnemyCoreBase>();

    [Fact]
    public void SpawnPointsTakeFreeInstancesOfExactlyTheirKindAndAThirdIsMadeAndKept()
    {
        using var arena = new FightArena();
        var handler = arena.Handler;
        // Two of each normal enemy are made ahead, and put away.
        Assert.All(handler.enemyPool, enemy => Assert.False(enemy.Owner.IsActive));
        var swords = handler.enemyPool.Where(enemy => enemy.enemyType == EnemiesTypes.SkeletonSwordBlue).ToList();
        Assert.Equal(2, swords.Count);

        var point = Games.Spawn("Point").Transform;
        point.Position = new(1, 0, 2);
        point.Rotation = Rotations.Yaw(90);
        // The ghoul's core is of the sword's class, but it is not of the sword's kind, nor a sword of the ghoul's.
        Assert.Equal(
            EnemiesTypes.GhoulRed,
            handler.GetEnemyFromPool(EnemyTemplates.GhoulRed.As<EnemyCoreBase>(), point).enemyType
        );
        var first = handler.GetEnemyFromPool(Sword, point);
        Assert.Equal(90, first.Transform.Rotation.ToEuler().Y, 0.1f);
        // `GetEnemyFromPool` places the enemy but leaves switching it on to the caller. Being
        // active is what marks it as taken, so that the next request gets the other one.
        first.Owner.SetActive(true);
        var second = handler.GetEnemyFromPool(Sword, point);
        second.Owner.SetActive(true);
        var third = handler.GetEnemyFromPool(Sword, point);

        // The free ones are handed out in the order of the pool, and the third is a new instance
        // that joins it.
        Assert.Equal(swords, [first, second]);
        Assert.DoesNotContain(third, swords);
        Assert.Contains(third, handler.enemyPool);
        Assert.Equal(EnemiesTypes.SkeletonSwordBlue, third.enemyType);
        Near.Equal(new(1, 0, 2), first.Transform.Position);
    }

    [Fact]
    public void OnlyTheEnemiesCalledIntoAFightAnnounceTheirSpawnAndNotThoseMadeAheadForThePool()
    {
        var spawns = 0;
        // The handler is added before the arena exists, so announcements made while the pool is
        // filled would be counted.
        BasicEnemyCore.OnEnemyStartSpawning += () => spawns++;
        using var arena = new FightArena();
        Assert.NotEmpty(arena.Handler.enemyPool);
        Assert.Equal(0, spawns);

        arena.Spawn(EnemyTemplates.SkeletonSwordBlue, new(0, 0, 3));
        arena.Spawn(EnemyTemplates.SkeletonSwordBlue, new(2, 0, 3));
        // Two swords were made ahead, so this third one is made on demand and must still announce
        // itself just once.
        arena.Spawn(EnemyTemplates.SkeletonSwordBlue, new(-2, 0, 3));
        Assert.Equal(3, spawns);
    }

    [Fact]
    public void TheRoomIsClearedOnceByTheDeathOfItsLastEnemyAndNotByAnyOtherDeath()
    {
        using var arena = new FightArena();
        List<string> heard = [];
        EnemiesHandler.OnEnemyDeathEvent += enemy => heard.Add($"{enemy.enemyType} {enemy.isDead}");
        EnemiesHandler.OnAllEnemiesDead += () => heard.Add("cleared");
        var sword = arena.Spawn(EnemyTemplates.SkeletonSwordBlue, new(-2, 0, 3));
        var mage = arena.Spawn(EnemyTemplates.SkeletonMageRed, new(2, 0, 3));
        arena.Game.StepSeconds(1);

        // The hero is no enemy of the room, so this report must neither be passed on nor clear
        // anything.
        arena.Handler.OnEnemyDeath(arena.Hero);
        FightArena.Kill(sword);
        Assert.True(arena.Handler.enemiesAround);
        FightArena.Kill(mage);
        // The mage is reported dead a second time, which must not repeat its death or the clear.
        arena.Handler.OnEnemyDeath(mage);
        // Both read False because the event is told before `isDead` is set.
        Assert.Equal(["SkeletonSwordBlue False", "SkeletonMageRed False", "cleared"], heard);
        Assert.False(arena.Handler.enemiesAround);

        // A minion called after the clear counts again.
        var minion = arena.Spawn(EnemyTemplates.SkeletonSwordBlue, new(0, 0, 3));
        // The new spawn takes back the cleared state, and so a second "cleared" can follow when
        // the minion dies.
        Assert.False(arena.Handler.allEnemiesDied);
        arena.Game.StepUntil(() => minion.isSpawned);
        FightArena.Kill(minion);
        Assert.Equal("cleared", heard[^1]);
        Assert.Equal(2, heard.Count(line => line == "cleared"));
    }

    [Fact]
    public void AMinionStandsWhereItIsCalledWithItsOwnHealthAndDamageAndTurnsToTheHero()
    {
        using var arena = new FightArena();
        var boss = Games.Spawn("Boss").Transform;
        // The boss is turned away on purpose: the minion must face the hero and not copy the
        // boss's rotation.
        boss.Rotation = Rotations.Yaw(-45);
        // The places are noted in the order of the pool, so that an index in this list later names
        // the same enemy there.
        var others = arena.Handler.enemyPool.Select(enemy => enemy.Transform.Position).ToList();
        List<EnemyCoreBase> called = [];
        arena.Handler.SpawnEnemiesBasic(Sword, 100, 50, boss, new(3, 0, 1), called);
        var minion = Assert.Single(called);

        Near.Equal(new(3, 0, 1), minion.Transform.Position);
        Near.Equal((FightArena.HeroPlace - minion.Transform.Position).Unit(), minion.Transform.Forward);
        // The call takes health 100 before damage 50, while `GetStats` gives attack before health.
        Assert.Equal((50, 100), minion.GetStats());
        Assert.Contains(minion, arena.Handler.currentEnemies);
        arena.Game.StepSeconds(1);
        // After a second of play the minion must still have the health it was called with.
        Assert.Equal(100, minion.characterHealth!.CurrentHealth);
        // With the minion left out on both sides, the remaining places must match one for one:
        // calling it moved no other pooled enemy and did not lengthen the pool.
        Assert.Equal(
            others.Where((_, i) => arena.Handler.enemyPool[i] != minion),
            arena.Handler.enemyPool.Where(enemy => enemy != minion).Select(enemy => enemy.Transform.Position)
        );
    }
}
