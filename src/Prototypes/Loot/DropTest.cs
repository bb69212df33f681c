namespace Kelvaroshin.Prototypes.Loot;

/// <summary>
/// A pick-up thrown by the physics instead of hop tweens: it is kicked up, bounces on the ground a few times, kicked
/// again at each bounce, then stops there and bobs and spins until it is collected as a pooled pick-up is.
/// </summary>
public sealed class DropTest : Component
{
    /// <summary>The tag of the ground that it bounces on.</summary>
    const string GroundTag = "Eniv";
    const string PlayerTag = "Player";

    /// <summary>The child that carries the look, which tumbles, bobs and spins.</summary>
    public Transform visuals = null!;
    public Transform? blobShadow;
    public SceneObject? trailRenderer;
    public float rotateSpeed = 200;
    public float durationRotatingIdle = 2;
    public float idleMovingY = 1;
    public float idleMovingDuration = 1;
    public Vector3 rotateVector = new(0, 360, 0);
    public float collectingMovingUp = 2;
    public float durationMovingUp = 0.5f;
    public float durationCollecting = 1;
    public float curveHeight = 3;
    public float idleTweeningMovingUp;
    public bool isIdle;
    public bool keepVisualsRotating;
    public bool canCollect;
    public Vector3 spinAxis;
    public Transform? target;
    public Routine? followRoutine;
    public Vector3 cachedPos;

    // The flight's working values.
    public float timeElapsed;
    public float t;
    public Vector3 p0;
    public Vector3 p2;
    public Vector3 midpoint;
    public Vector3 p1;
    public Vector3 a;
    public Vector3 b;
    public Vector3 curvedPosition;

    public int timesToBounce = 3;

    /// <summary>The least of each part of a kick's velocity, in units a second.</summary>
    public Vector3 minRangeDrop;

    /// <summary>The most of each part of a kick's velocity.</summary>
    public Vector3 maxRangeDrop;

    /// <summary>Its body, which is held while it is not bouncing.</summary>
    public RigidBody rigidbody = null!;

    /// <summary>The bounces of this throw.</summary>
    public int bounces;

    public event Action<DropTest>? OnCollected;

    /// <summary>Kicks it up from where it is.</summary>
    public void DropRing()
    {
        Transform.KillTweens();
        visuals.KillTweens();
        (isIdle, canCollect, bounces) = (false, false, 0);
        Owner.SetActive(true);
        blobShadow?.Owner.SetActive(true);
        trailRenderer?.SetActive(true);
        visuals.LocalPosition = cachedPos;
        rigidbody.LaunchVelocity = Kick();
        rigidbody.IsKinematic = false;

        keepVisualsRotating = true;
        var axis = Rng.Cosmetic.InBall();
        spinAxis = axis.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(axis);
        Run(Tumble());
    }

    /// <summary>Rises, then flies to the hero.</summary>
    public void CollectItem(Transform hero)
    {
        canCollect = true;
        rigidbody.IsKinematic = true;
        trailRenderer?.SetActive(true);
        target = hero;
        Transform.KillTweens();
        keepVisualsRotating = false;
        visuals.KillTweens();
        var height = collectingMovingUp - visuals.Position.Y;
        visuals.TweenPosition(visuals.Position + Vector3.UnitY * height, durationMovingUp).Then(StartFlight);
    }

    /// <summary>Arrives: leaves the floor and tells its counter, once.</summary>
    public void OnFinishedFollowing()
    {
        if (!canCollect)
            return;
        canCollect = false;
        if (target.IsAlive())
            Transform.Position = target.Position;
        followRoutine = null;
        blobShadow?.Owner.SetActive(false);
        Owner.SetActive(false);
        OnCollected?.Invoke(this);
    }

    /// <summary>Something touched its reach, which stands on another layer than its body.</summary>
    public void OnReached(Collider other)
    {
        if (canCollect && other.Owner.Tag == PlayerTag)
            OnFinishedFollowing();
    }

    protected override void OnCreated()
    {
        cachedPos = visuals.LocalPosition;
        rigidbody.Struck += Bounced;
    }

    protected override void OnDestroyed() => rigidbody.Struck -= Bounced;

    protected override void OnLateFrame()
    {
        if (trailRenderer is { IsActive: true } trail)
            trail.Transform.LocalPosition = visuals.LocalPosition;
    }

    void Bounced(Collider other)
    {
        if (isIdle || canCollect || other.Owner.Tag != GroundTag)
            return;
        if (++bounces < timesToBounce)
            rigidbody.Kick(Kick());
        else
            Stop();
    }

    Vector3 Kick() =>
        new(
            Rng.Cosmetic.Between(minRangeDrop.X, maxRangeDrop.X),
            Rng.Cosmetic.Between(minRangeDrop.Y, maxRangeDrop.Y),
            Rng.Cosmetic.Between(minRangeDrop.Z, maxRangeDrop.Z)
        );

    void Stop()
    {
        rigidbody.IsKinematic = true;
        isIdle = true;
        keepVisualsRotating = false;
        trailRenderer?.SetActive(false);
        // The body may have rolled on landing; it is set upright, as a pick-up that hopped would stand.
        Transform.TweenRotation(Quaternion.Identity, 0.3f);
        visuals.KillTweens();
        visuals.TweenLocalRotation(Quaternion.Identity, 0.5f);
        idleTweeningMovingUp = idleMovingY + visuals.Position.Y;
        visuals
            .TweenPosition(visuals.Position with { Y = idleTweeningMovingUp }, idleMovingDuration)
            .Looped(LoopMode.BackAndForth);
        visuals
            .TweenSpin(rotateVector, durationRotatingIdle)
            .WithEase(Ease.Linear)
            .WithDelay(0.5f)
            .Looped(LoopMode.Restart);
    }

    IEnumerable<Wait> Tumble()
    {
        while (keepVisualsRotating)
        {
            var turn = Quaternion.CreateFromAxisAngle(spinAxis, rotateSpeed * Time.Delta * MathF.PI / 180);
            if (spinAxis != Vector3.Zero)
                visuals.LocalRotation *= turn;
            yield return Wait.NextFrame;
        }
    }

    void StartFlight()
    {
        followRoutine?.Stop();
        followRoutine = Run(Follow());
    }

    IEnumerable<Wait> Follow()
    {
        p0 = Transform.Position;
        p2 = target?.Position ?? p0;
        timeElapsed = 0;
        midpoint = Vector3.Lerp(p0, p2, 0.5f);
        p1 = midpoint + new Vector3(0, curveHeight, 0);
        while (canCollect)
        {
            if (timeElapsed >= durationCollecting || !target.IsAlive())
            {
                OnFinishedFollowing();
                yield break;
            }
            timeElapsed += Time.Delta;
            t = Math.Clamp(timeElapsed / durationCollecting, 0, 1);
            p2 = target.Position;
            a = Vector3.Lerp(p0, p1, t);
            b = Vector3.Lerp(p1, p2, t);
            curvedPosition = Vector3.Lerp(a, b, t);
            Transform.Position = curvedPosition;
            yield return Wait.NextFrame;
        }
    }
}
