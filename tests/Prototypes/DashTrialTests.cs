/*
 * Drives the dash scene by key presses and reads the state of its one dabb: Space makes it rotate
 * and then dash at the hero, S ends the dash. The constructor steps the game once before it looks
 * up the dabb and takes the hero from its targetObject, and the tests share both. Press is the way
 * keys reach the game.
 */
using Kelvaroshin.Prototypes.Scenes;
using Kelvaroshin.Prototypes.Trials;

namespace Kelvaroshin.Tests.Prototypes;

public sealed class DashTrialTests : IDisposable
{
    readonly GameDriver game = PrototypeSteps.Launch(PrototypeScenes.Dash);
    readonly EnemyDabbMeleeDashTest dabb;
    readonly Transform hero;

    public DashTrialTests()
    {
        game.Step();
        dabb = Stage.FindAll<EnemyDabbMeleeDashTest>().Single();
        hero = dabb.targetObject!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpaceTurnsTheDabbToTheHeroAndRushesItThereToStopShort()
    {
        Press(Key.Space);
        Assert.True(dabb.isRotating);
        game.StepUntil(() => dabb.isDashing, 1);
        Near.Equal(dabb.dashDirection, dabb.Transform.Forward);
        game.StepUntil(() => !dabb.isDashing, 1);
        // The dash ends short of the hero, so a gap has to remain; a distance near zero would mean
        // that it ran into its target.
        Assert.InRange(Vector3.Distance(dabb.Transform.Position, hero.Position), 0.6f, 1.1f);
        Assert.Equal(Vector3.Zero, dabb.motor!.Velocity);
    }

    [Fact]
    public void SEndsTheRushWhereverItIs()
    {
        Press(Key.Space);
        game.StepUntil(() => dabb.isDashing, 1);
        Press(Key.S);
        Assert.False(dabb.isDashing);
        var stopped = dabb.Transform.Position;
        game.StepSeconds(0.3f);
        Near.Equal(stopped, dabb.Transform.Position);
        // More than 2 units are still left, well over the 1.1 at which a full dash may end, so it
        // was the key that stopped it.
        Assert.True(Vector3.Distance(stopped, hero.Position) > 2);
    }

    [Fact]
    public void ATargetWithinTheStopDistanceEndsTheRushInItsFirstFrame()
    {
        // The hero is put 0.3 units away, nearer than the dash ever needs to come, and its
        // collider is switched off so that it cannot block or push the dabb.
        hero.Position = dabb.Transform.Position + new Vector3(0.3f, 0, 0);
        hero.Owner.Get<Collider>().Enabled = false;
        var start = dabb.Transform.Position;
        Press(Key.Space);
        game.StepSeconds(0.2f);
        Assert.False(dabb.isRotating || dabb.isDashing);
        Assert.InRange(Vector3.Distance(start, dabb.Transform.Position), 0.1f, 0.45f);
    }

    /// <summary>
    /// Down and up are both reported before the single step, so the game sees a short tap within
    /// one frame and no key stays held for later steps.
    /// </summary>
    void Press(Key key)
    {
        Input.ReportKey(key, down: true);
        Input.ReportKey(key, down: false);
        game.Step();
    }
}
