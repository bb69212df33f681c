/*
 * Checks which contacts colliders report as they begin, go on and end, for slow objects and for
 * shots that cross a target within one physics step. A log on either object writes contacts as
 * text, and taking the text starts the next stretch afresh. Patterns leave the number of held
 * contacts open, since it depends on how many physics steps fall into the time.
 */
namespace Kelvaroshin.Tests.Engine.Collisions;

public sealed class ContactTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerHearsWhatComesStaysAndGoesOnTheLayersThatItMeets()
    {
        var zone = Stage.Spawn(new("Zone") { Layer = Physical.Characters });
        zone.Add(Collider.Sphere(1).AsTrigger());
        var log = zone.Add<ContactLog>();
        var walker = Physical.Box("Walker", new(5, 0, 0), Vector3.One);
        var walkerLog = walker.Add<ContactLog>();
        // Lies right inside the zone but on a layer that the zone does not meet, so silence here
        // shows that layers are honoured.
        Physical.Box("Ghost", Vector3.Zero, Vector3.One, Physical.Ghosts);
        game.StepSeconds(0.1f);
        Assert.Equal("", log.Take());

        // The walker is one unit wide, so its near face is at 0.7, inside the zone's radius of 1.
        walker.Transform.Position = new(1.2f, 0, 0);
        game.StepSeconds(0.1f);
        Assert.Matches(@"^began Walker, held Walker ×\d$", log.Take());
        Assert.Matches(@"^began Zone, held Zone ×\d$", walkerLog.Take());

        walker.Transform.Position = new(5, 0, 0);
        game.StepSeconds(0.1f);
        Assert.Equal("ended Walker", log.Take());

        walker.Transform.Position = Vector3.Zero;
        game.StepSeconds(0.05f);
        // A collider that is switched off while touching must still be reported as ended, though
        // it never moved away.
        walker.SetActive(false);
        game.StepSeconds(0.05f);
        Assert.Matches(@"^began Walker(, held Walker( ×\d)?)?, ended Walker$", log.Take());

        // Switched off and on again, the zone meets the walker anew.
        walker.SetActive(true);
        game.StepSeconds(0.05f);
        // Off and on within one frame must forget the running contact. If it survived, no second
        // "began" would follow.
        zone.SetActive(false);
        zone.SetActive(true);
        game.StepSeconds(0.05f);
        Assert.Matches(@"^began Walker.*, began Walker", log.Take());
    }

    /// <summary>
    /// Contacts have to be found whether the shot, the targets or both listen, so one listener on
    /// either side is enough.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFastShotMeetsEveryThinTargetOnItsWay(bool shotListens, bool targetsListen)
    {
        var shot = Stage.Spawn(new("Shot") { Layer = Physical.Shots });
        shot.Add(Collider.Sphere(0.1f).AsTrigger());
        shot.Add(new RigidBody { IsKinematic = true });
        // At 100 units a second a step of 0.02 s covers 2 units, while the targets are 0.05 thick.
        // Testing only the end of each step would jump over them.
        shot.Add(new Flight { Velocity = new(0, 0, 100) });
        var shotLog = shotListens ? shot.Add<ContactLog>() : null;
        var near = Physical.Box("Near", new(0, 0, 10.37f), new(1, 2, 0.05f), Physical.Characters);
        var far = Physical.Box("Far", new(0, 0, 23.71f), new(1, 2, 0.05f), Physical.Characters);
        var logs = targetsListen ? (Near: near.Add<ContactLog>(), Far: far.Add<ContactLog>()) : default;

        game.StepSeconds(0.5f);
        // The near target must end before the far one begins, so contacts come in the order of
        // flight.
        if (shotListens)
            Assert.Matches("^began Near.*ended Near, began Far.*ended Far$", shotLog!.Take());
        // The first ten characters are exactly "began Shot". What follows varies with the steps
        // and is left out.
        if (targetsListen)
            Assert.Equal(("began Shot", "began Shot"), (logs.Near.Take()[..10], logs.Far.Take()[..10]));
        Assert.InRange(shot.Transform.Position.Z, 45, 51);
    }

    [Fact]
    public void AFastShotSwitchedOnInsideATargetHearsItBeforeItLeaves()
    {
        Physical.Box("Target", new(0, 0, 0), new(1, 2, 0.4f), Physical.Characters);
        var shot = Stage.Spawn(new("Shot") { Layer = Physical.Shots });
        // Kept off while it is put together, so that it first appears complete and already inside
        // the target.
        shot.SetActive(false);
        shot.Add(Collider.Sphere(0.1f).AsTrigger());
        shot.Add(new RigidBody { IsKinematic = true });
        shot.Add(new Flight { Velocity = new(0, 0, 60) });
        var log = shot.Add<ContactLog>();

        shot.SetActive(true);
        // At 60 units a second one step covers 1.2 units, but 0.3 is enough to clear the target.
        // The first move already takes the shot out, and the contact must still begin before it
        // ends.
        game.StepSeconds(0.2f);
        Assert.Matches("^began Target.*ended Target$", log.Take());
        Assert.InRange(shot.Transform.Position.Z, 5, 13);
    }

    /// <summary>Moves its object in the physics steps.</summary>
    sealed class Flight : Component
    {
        public Vector3 Velocity { get; init; }

        /// <summary>
        /// Moves through the rigid body rather than the transform, so the object needs one before
        /// its first physics step.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Get<RigidBody>().MoveBy(Velocity * Time.Delta);
    }
}
