/*
 * Checks rigid bodies that are left to physics: falling, tumbling, resting, being kicked and
 * reporting what they strike. Each test starts with a floor whose top is at height zero and drops
 * unit boxes on it, some kinematic or on another layer for contrast. Launch values are set before
 * the first step, and results are read after enough time to settle.
 */
namespace Kelvaroshin.Tests.Engine.Collisions;

public sealed class LooseBodyTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public LooseBodyTests() => Physical.Floor();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALooseBodyFallsTumblesAndComesToRestOnTheSceneryThatItMeets()
    {
        var crate = Dropped("Crate", new(0, 3, 0), Physical.Scenery);
        crate.LaunchVelocity = new(2, 0, 0);
        crate.LaunchSpin = new(3, 0, 0);
        // The ghost's layer does not meet the floor, so it falls on without end, while the
        // kinematic box below must not fall at all.
        var ghost = Dropped("Ghost", new(3, 3, 0), Physical.Ghosts);
        var held = Dropped("Held", new(-3, 3, 0), Physical.Scenery);
        held.IsKinematic = true;

        game.StepSeconds(3);
        // A unit box lying flat has its centre at 0.5, and one balanced on an edge at about 0.71.
        // The range covers both with a little sinking.
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.75f);
        Assert.InRange(crate.Transform.Position.X, 0.3f, 6);
        Assert.True(ghost.Transform.Position.Y < -20);
        Near.Equal(new(-3, 3, 0), held.Transform.Position);
    }

    [Fact]
    public void TheSameDropEndsTheSameWayInEveryGame()
    {
        Vector3 Drop()
        {
            var crate = Dropped("Crate", new(0, 3, 0), Physical.Scenery);
            crate.LaunchSpin = new(1, 2, 3);
            crate.LaunchVelocity = new(1, 4, -2);
            game.StepSeconds(2);
            return crate.Transform.Position;
        }

        var first = Drop();
        // The second drop needs a floor of its own in the relaunched game. Positions are compared
        // without tolerance, so anything carried over from the first run that affects the motion
        // would show.
        game.Relaunch();
        Physical.Floor();
        Assert.Equal(first, Drop());
    }

    [Fact]
    public void ALooseBodyTellsOfEachTouchOnceAndAKickSendsItOffAgain()
    {
        // The box's underside starts only 0.05 above the floor, so it lands early and then rests
        // for most of the second. Resting must not add further touches.
        var crate = Dropped("Crate", new(0, 0.55f, 0), Physical.Scenery);
        var held = Dropped("Held", new(3, 3, 0), Physical.Scenery);
        held.IsKinematic = true;
        List<string> struck = [];
        crate.Struck += other => struck.Add(other.Owner.Name);

        game.StepSeconds(1);
        Assert.Equal(["Floor"], struck);
        crate.Kick(new(0, 6, 0));
        // A kinematic body ignores the kick and keeps its exact place.
        held.Kick(new(0, 6, 0));
        game.StepSeconds(0.15f);
        Assert.True(crate.Transform.Position.Y > 1, "The crate is kicked up.");
        Near.Equal(new(3, 3, 0), held.Transform.Position);
        game.StepSeconds(2);
        // The number of touches is left open because the box may bounce or tip over when it lands.
        Assert.True(struck.Count > 1, "It lands again.");
        Assert.All(struck, name => Assert.Equal("Floor", name));
    }

    RigidBody Dropped(string name, Vector3 position, int layer)
    {
        var box = Physical.Box(name, position, Vector3.One, layer);
        return box.Add(new RigidBody());
    }
}
