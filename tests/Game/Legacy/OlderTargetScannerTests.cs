/*
 * Drives the older enemy scanner through a small scene, changing one condition at a time: a
 * blocked view, a death, a wall before everything, and no active enemies. Each change is followed
 * by one step, in which the scanner picks its target again and moves or hides the target marker.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Tests.Game.Legacy;

public sealed class OlderTargetScannerTests
{
    [Fact]
    public void TheScannerAimsAtTheNearestLivingEnemyInViewAndInSightAndRemembersItWhenNoneIs()
    {
        using var game = Games.Empty();
        var ring = Games.Spawn("Ring");
        var visual = Games.Spawn("Target visual").Add(new TargetVisual { bottomTargeting = ring.Transform });
        var scanner = Games
            .Spawn("Scanner")
            .Add(
                new EnemiesChecker
                {
                    enemyLayer = LayerMask.Of(Layers.Enemy),
                    obstructionMask = LayerMask.Of(Layers.Scenery),
                    targetVisual = visual,
                }
            );
        // Seen from the origin, far is 6 away and hidden about 3.6. The third enemy, 2 away at z =
        // -2, is the nearest of them but lies behind, so it must never be picked.
        var far = Enemy(new(0, 0, 6));
        var hidden = Enemy(new(2, 0, 3));
        Enemy(new(0, 0, -2));
        // The line to hidden passes x = 1 at z = 1.5, inside the pillar's span of 0.8 to 1.4; the
        // line to far runs along x = 0 and stays clear.
        var pillar = Fighters.Wall(new(1.1f, 0, 1.5f), -Vector3.UnitZ, width: 0.6f);

        game.Step();
        Assert.Equal((far.Owner, true), (scanner.currentEnemyObject, scanner.enemiesAround));
        Near.Equal(new(0, 0.3f, 6), ring.Transform.Position);
        pillar.SetActive(false);
        game.Step();
        Assert.Equal(hidden.Owner, scanner.currentEnemyObject);
        // Zero health alone rules an enemy out, though its object is still active.
        hidden.currentHealth = 0;
        game.Step();
        Assert.Equal(far.Owner, scanner.currentEnemyObject);
        // Far is about 3.6 from hidden, within 4; the enemy at z = -2 is about 5.4 away.
        Assert.Equal(far.Transform, scanner.GetTheClosetEnemyFromPos(hidden.Transform, 4));

        // Out of sight of every one, it keeps the last that it saw.
        Fighters.Wall(new(0, 0, 1), -Vector3.UnitZ);
        game.Step();
        Assert.Equal(far.Owner, scanner.currentEnemyObject);

        foreach (var enemy in Stage.FindAll<Health>())
            enemy.Owner.SetActive(false);
        game.Step();
        Assert.Equal((null, false, false), (scanner.currentEnemy, scanner.enemiesAround, visual.Owner.IsActive));
    }

    static Health Enemy(Vector3 position) =>
        Fighters.Enemy(position).Owner.Add(new Health { currentHealth = 100, maxHealth = 100 });
}
