/*
 * Builds one scene with physics, navigation, a motor, particles, animation, cameras and input, and
 * requires its frames to allocate no managed memory. Runner, Wanderer and Shooter keep these
 * systems at work without allocating themselves, since whatever they allocate would count too.
 * Frames are first run to warm up, and then a second batch is measured.
 */
namespace Kelvaroshin.Tests.Engine;

/// <summary>A busy scene of every moving part of the engine, whose frames must leave nothing for the collector.</summary>
public sealed class AllocationTests : IDisposable
{
    readonly GameDriver game = Physical.Game();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameOfABusySceneAllocatesNothing()
    {
        Physical.Floor();
        Physical.Box("Wall", new(0, 1, 4), new(8, 2, 1));
        Games
            .Spawn("Ground")
            .Add(new NavigationSurface { Size = new(30, 30), Obstacles = LayerMask.Of(Physical.Scenery) });
        var crowd = Games.Spawn("Crowd").Add<CrowdAvoidance>();
        for (var i = 0; i < 4; i++)
        {
            var agent = Games.Spawn("Walker").Add(new NavigationAgent());
            agent.Transform.Position = new(i - 2, 0, -5);
            crowd.Add(agent);
            agent.Owner.Add(new Wanderer());
        }

        var hero = Stage.Spawn(new("Hero") { Layer = Physical.Characters });
        hero.Add(Collider.Capsule(0.5f, 2));
        hero.Add(new Motor { Driver = hero.Add(new Runner()) });
        hero.Add(new Trail(Assets.Sprite("Effects/Glow")));
        hero.Add(
            new ParticleEffect(
                new("Effects/Sparkle")
                {
                    Rate = 30,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            )
        );
        var rig = hero.AddChild("Rig");
        var arm = rig.AddChild("Arm").Transform;
        var tip = arm.Owner.AddChild("Tip").Transform;
        tip.LocalPosition = Vector3.UnitY;
        var clip = new Clip(Pose.Rest)
            .To(0.3f, Pose.Rest.Turn("Arm", 40))
            .Call<Runner>(runner => runner.Steps++)
            .LoopAt(0.6f);
        // A second Runner, apart from the one that drives the hero's motor. The clip's call finds
        // it on the rig, beside the animator, and its Steps are read at the end.
        rig.Add(new Runner());
        rig.Add(new Animator(new AnimatorGraph(new("Run", clip)), [arm]));
        rig.Add(new FollowThrough([arm, tip]));

        var shooter = Games.Spawn("Shooter").Add(new Shooter());
        var eye = Games.Spawn("Eye");
        eye.Add(new Camera());
        var rigCamera = Games.Spawn("Virtual").Add(new VirtualCamera { Offset = new(0, 10, -8) });
        rigCamera.Follow = hero.Transform;
        rigCamera.Owner.Add(new CameraNoise { AmplitudeGain = 0.2f });
        eye.Add(new CameraBrain(rigCamera));
        var move = new PlayerAction(Guid.NewGuid(), "Move", ActionKind.Value);
        move.Performed += _ => { };
        new ActionMap(Guid.NewGuid(), "Play", [move], [new(Guid.NewGuid(), "<Keyboard>/w", "Move", "up")]).Enable();
        // The key is never released, so the move action stays held through all the frames.
        Input.ReportKey(Key.W, down: true);

        var target = new Discard();
        // The warm-up lets one-off costs, such as first calls and growing lists, fall outside the
        // measurement. A new part with a slower start may need more frames here.
        for (var i = 0; i < 120; i++)
            game.Step(target);
        // Counts only what this thread allocates, so work handed to another thread would go
        // unseen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            game.Step(target);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing because nothing happened: shots must have hit and the clip must
        // have called back. Both counts include the warm-up.
        Assert.True(shooter.Shots > 0 && rig.Get<Runner>().Steps > 0);
    }

    sealed class Runner : Component, IMotorDriver
    {
        public int Steps { get; set; }

        /// <summary>
        /// The sine swings the hero up to 3 units a second to either side, so it keeps turning,
        /// while the vertical speed is carried over and pulled down by 20 a second.
        /// </summary>
        public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
            velocity = new(MathF.Sin((float)Time.Now) * 3, velocity.Y - 20 * deltaTime, 2);
    }

    sealed class Wanderer : Component
    {
        protected override void OnFrame()
        {
            // A new goal is picked only once the last path has ended, so walkers keep asking for
            // paths during the measured frames.
            if (!Owner.Get<NavigationAgent>().HasPath)
                Owner.Get<NavigationAgent>().SetDestination(NavigationSurface.Current!.RandomPoint(Rng.Rules));
        }
    }

    /// <summary>Fires a fast shot now and then at whatever stands in the middle.</summary>
    sealed class Shooter : Component
    {
        /// <summary>
        /// Kept between steps so that each overlap query fills the same list instead of a new one.
        /// </summary>
        readonly List<Collider> found = [];

        public int Shots { get; private set; }

        protected override void OnPhysicsStep()
        {
            if (Physics.CastRay(new(0, 1, -10), Vector3.UnitZ, 30, LayerMask.All) is not null)
                Shots++;
            Physics.Overlap(Vector3.Zero, 3, LayerMask.All, found);
            _ = Physics.CastSphere(new(-5, 1, 0), 0.3f, Vector3.UnitX, 10, LayerMask.All);
        }
    }

    sealed class Discard : IDrawTarget
    {
        /// <summary>
        /// Takes the finished draw list and drops it, so building a frame is measured but drawing
        /// it is not.
        /// </summary>
        public void Draw(DrawList frame) { }
    }
}
