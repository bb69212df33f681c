namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// Moves a character's capsule as its driver asks, keeping it on the ground and sliding it along whatever its layer
/// meets. Others may move the object too; the motor goes on from wherever it finds it.
/// </summary>
public sealed class Motor : Mover
{
    /// <summary>The height of the normal of the steepest ground that can be stood on.</summary>
    const float SteepestGround = 0.5f;
    const float GroundReach = 0.08f;

    /// <summary>Anything slower is rest. Braking by a fraction a step would otherwise never end.</summary>
    const float SlowestSpeed = 0.2f;
    const int MostPushes = 4;

    Vector3 velocity;
    Vector3 lastPosition;
    float airborneSeconds;

    public IMotorDriver? Driver { get; set; }
    public Grounding Grounding { get; private set; } = Grounding.None;
    public Vector3 Up => Transform.Up;
    public Vector3 Forward => Transform.Forward;

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>A direction bent onto a surface, keeping its heading.</summary>
    public Vector3 Tangent(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Up)).Unit();

    /// <summary>Puts the character somewhere at once, with nothing drawn in between.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation, lastPosition) = (position, rotation, position);
        ForgetStep();
    }

    /// <summary>Goes toward a point at once, as far as the scenery lets it.</summary>
    public void SlideTo(Vector3 position) => Transform.Position = Slide(position - Transform.Position, 0);

    /// <summary>Stops looking for the ground for a while.</summary>
    public void LeaveGround(float seconds) => airborneSeconds = seconds;

    Collider Capsule => field ??= Owner.Get<Collider>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (velocity, lastPosition, airborneSeconds) = (Vector3.Zero, Transform.Position, 0);
    }

    private protected override void Step()
    {
        const float seconds = Time.PhysicsStep;
        Driver?.BeforeCharacterUpdate(seconds);
        airborneSeconds -= seconds;
        Grounding = airborneSeconds > 0 ? Grounding.None : FindGround();
        Driver?.PostGroundingUpdate(seconds);

        var rotation = Transform.Rotation;
        Driver?.UpdateRotation(ref rotation, seconds);
        StepTo(rotation);
        Driver?.UpdateVelocity(ref velocity, seconds);
        if (velocity.Length() < SlowestSpeed)
            velocity = Vector3.Zero;
        StepTo(lastPosition = Slide(velocity * seconds, Vector3.Distance(lastPosition, Transform.Position)));
        Driver?.AfterCharacterUpdate(seconds);
    }

    Shape ShapeAt(Vector3 position) => Capsule.LocalShape with { Centre = position + Capsule.LocalShape.Centre };

    bool IsBlockedBy(Collider other) =>
        other != Capsule && !other.IsTrigger && (Driver?.IsColliderValidForCollisions(other) ?? true);

    Grounding FindGround()
    {
        var (shape, found) = (ShapeAt(Transform.Position), Grounding.None);
        foreach (var other in Physics.Near(shape.Bounds.Grown(GroundReach), Physics.Meeting(Capsule)))
        {
            if (other.Mover is not null || !IsBlockedBy(other))
                continue;
            var gap = shape.GapTo(other.Shape, out var normal);
            if (gap > GroundReach || normal.Y < 0.05f)
                continue;
            var (hit, isStable) = (new Hit(other, gap, normal), normal.Y >= SteepestGround);
            Driver?.ProcessHitStabilityReport(hit, ref isStable);
            found = new(true, isStable, normal);
            Driver?.OnGroundHit(hit);
            if (!isStable)
                continue;
            if (MathF.Abs(gap) > Shape.Touch)
                StepTo(Transform.Position - Vector3.UnitY * gap / normal.Y);
            break;
        }
        return found;
    }

    /// <summary>Where a move ends, taken in strides too short to skip over anything.</summary>
    /// <param name="carried">How far others have moved the object since the last step.</param>
    Vector3 Slide(Vector3 move, float carried)
    {
        var position = Transform.Position;
        var strides = 1 + (int)(move.Length() / (Capsule.LocalShape.Radius / 2));
        for (var i = 0; i < strides; i++)
        {
            position += move / strides;
            var ownShare = move.Length() / strides + (i == 0 ? carried : 0);
            for (var push = 0; push < MostPushes && PushOut(ref position, ref ownShare); push++) { }
        }
        return position;
    }

    /// <param name="ownShare">
    /// How far it may back out of other characters: no further than it came, so that nobody is shoved about.
    /// </param>
    bool PushOut(ref Vector3 position, ref float ownShare)
    {
        var pushed = false;
        foreach (var other in Physics.Near(ShapeAt(position).Bounds, Physics.Meeting(Capsule)))
        {
            var isCharacter = other.Mover is Motor;
            if (!IsBlockedBy(other) || (isCharacter && (Capsule.IsTrigger || ownShare <= 0)))
                continue;
            var depth = -ShapeAt(position).GapTo(other.Shape, out var normal);
            if (depth <= Shape.Touch)
                continue;
            if (isCharacter)
            {
                (normal, depth) = (normal.Flat().Unit(), MathF.Min(depth, ownShare));
                ownShare -= depth;
            }
            position += normal * depth;
            pushed = true;
            if (Vector3.Dot(velocity, normal) < 0)
            {
                velocity = velocity.Across(normal);
                Driver?.OnMovementHit(new(other, 0, normal));
            }
            else
                Driver?.OnDiscreteCollisionDetected(other);
        }
        return pushed;
    }
}
