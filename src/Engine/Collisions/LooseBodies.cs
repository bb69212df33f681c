/*
 * Steps a Jitter world along with the physics steps and hands the results back to the game's
 * bodies. Add gives a loosened collider a dynamic twin, and static twins to the scenery that its
 * layer meets. Step, which Physics runs after the movers, advances the world, passes the new poses
 * to the bodies and then reports the touches gathered meanwhile. Nothing here copies a pose the
 * other way once a twin is made. Physics calls Remove when a collider is switched off, and that is
 * also when a scenery twin goes.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Twin = Jitter2.Dynamics.RigidBody;

namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// The simulation of whatever has come loose. It holds a twin of each such collider and of the scenery that they can
/// meet, and costs nothing while there are none.
/// </summary>
static class LooseBodies
{
    const float Gravity = 24;

    static readonly Dictionary<Collider, Twin> twins = [];
    /// <summary>
    /// RigidBody is the engine's own mover here, Twin the library's body.
    /// </summary>
    static readonly List<(RigidBody Body, Twin Twin)> loose = [];

    /// <summary>The new touches of the step under way, told once the step is over.</summary>
    static List<(RigidBody Body, Collider Other)> struck = [];
    static List<(RigidBody Body, Collider Other)> telling = [];
    static World? world;

    static LooseBodies() =>
        StaticSlots.AtShutdown(() =>
        {
            twins.Clear();
            loose.Clear();
            struck.Clear();
            telling.Clear();
            world?.Dispose();
            world = null;
        });

    public static void Add(Collider collider, RigidBody body)
    {
        if (twins.ContainsKey(collider))
            return;
        var twin = AddTwin(collider, MotionType.Dynamic);
        (twin.Velocity, twin.AngularVelocity) = (body.LaunchVelocity, body.LaunchSpin);
        twin.BeginCollide += arbiter =>
        {
            var other = arbiter.Body1 == twin ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is Collider met)
                struck.Add((body, met));
        };
        loose.Add((body, twin));
        // The box spans the whole world, so layers alone choose. Scenery that an earlier body
        // brought in keeps its twin.
        foreach (var other in Physics.Near(new(Vector3.Zero, new(float.MaxValue)), Physics.Meeting(collider)))
            if (other is { IsTrigger: false, Mover: null } && !twins.ContainsKey(other))
                AddTwin(other, MotionType.Static);
    }

    /// <summary>A force for the next step, on a collider that has come loose; the others have no body to push.</summary>
    public static void Push(Collider collider, Vector3 force)
    {
        if (twins.TryGetValue(collider, out var twin) && twin.MotionType == MotionType.Dynamic)
            twin.AddForce(force);
    }

    public static void Kick(Collider collider, Vector3 velocity)
    {
        if (twins.TryGetValue(collider, out var twin) && twin.MotionType == MotionType.Dynamic)
        {
            twin.Velocity += velocity;
            // A twin at rest has gone to sleep and must be woken for the new velocity to move it.
            twin.SetActivationState(true);
        }
    }

    public static void Remove(Collider collider)
    {
        if (!twins.Remove(collider, out var twin))
            return;
        // Scenery has no mover and was never in the loose list.
        if (collider.Mover is RigidBody body)
            loose.Remove((body, twin));
        world!.Remove(twin);
    }

    public static void Step()
    {
        if (loose.Count == 0)
            return;
        // On one thread, the collision handlers can add to the struck list without a lock.
        world!.Step(Time.PhysicsStep, multiThread: false);
        // Sleeping twins have not moved. Listeners wait until after this loop, since one that
        // switches a body off changes the list being walked.
        foreach (var (body, twin) in loose)
            if (twin.IsActive)
                body.Follow(twin.Position, twin.Orientation);
        TellStruck();
    }

    static void TellStruck()
    {
        // A listener may set bodies loose or hold them, and the touches of the next step must not join these.
        if (struck.Count == 0)
            return;
        (struck, telling) = (telling, struck);
        foreach (var (body, other) in telling)
        {
            try
            {
                // An earlier listener may have switched this body off, which drops its remaining
                // touches.
                if (body.IsRunning)
                    body.RaiseStruck(other);
            }
            catch (Exception exception)
            {
                Log.Failure($"A strike of {body}", exception);
            }
        }
        telling.Clear();
    }

    /// <summary>Drops a box on another, in a world of its own.</summary>
    public static void WarmUp()
    {
        using var rehearsal = NewWorld();
        var box = new Shape(Vector3.Zero, Quaternion.Identity, Vector3.One, 0);
        NewTwin(rehearsal, box, Vector3.Zero, Quaternion.Identity, MotionType.Static);
        // The boxes are 2 high, so centres 2.05 apart leave a gap of 0.05 to fall through.
        var falling = NewTwin(rehearsal, box, new(0, 2.05f, 0), Quaternion.Identity, MotionType.Dynamic);
        for (var i = 0; i < 10; i++)
            rehearsal.Step(Time.PhysicsStep, multiThread: false);
        rehearsal.Remove(falling);
        // Centres 1 apart make the boxes overlap, which also runs the engine's own gap test once.
        box.GapTo(box with { Centre = Vector3.UnitX }, out _);
    }

    static World NewWorld() => new() { Gravity = new JVector(0, -Gravity, 0), BroadPhaseFilter = new LayerFilter() };

    static Twin AddTwin(Collider collider, MotionType motion)
    {
        var pose = collider.Transform;
        var twin = twins[collider] = NewTwin(
            world ??= NewWorld(),
            collider.LocalShape,
            pose.Position,
            pose.Rotation,
            motion
        );
        twin.Tag = collider;
        return twin;
    }

    static Twin NewTwin(World within, Shape shape, Vector3 position, Quaternion rotation, MotionType motion)
    {
        // Jitter wants full box sizes and a capsule's length without its caps: radius 0.5 and
        // height 2 give a half core of 0.5, so a length of 1. A capsule no taller than its two
        // caps has no core left and becomes a sphere.
        RigidBodyShape solid =
            shape.Radius == 0 ? new BoxShape(2 * shape.HalfCore)
            : shape.HalfCore.Y == 0 ? new SphereShape(shape.Radius)
            : new CapsuleShape(shape.Radius, 2 * shape.HalfCore.Y);
        var twin = within.CreateRigidBody();
        // Shifting the shape keeps the twin's position at the object's origin, though a capsule's
        // centre lies half its height above.
        twin.AddShape(shape.Centre == Vector3.Zero ? solid : new TransformedShape(solid, shape.Centre));
        (twin.Position, twin.Orientation, twin.MotionType) = (position, rotation, motion);
        (twin.Friction, twin.Restitution) = (0.7f, 0.3f);
        return twin;
    }

    sealed class LayerFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// Shapes without a collider, as in the warm-up, may always meet. One direction is enough
        /// to ask, since Physics.Open records each pair of layers both ways.
        /// </summary>
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            ColliderOf(a) is not { } one
            || ColliderOf(b) is not { } other
            || Physics.Meeting(one).Contains(other.Owner.Layer);

        static Collider? ColliderOf(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody.Tag as Collider;
    }
}
