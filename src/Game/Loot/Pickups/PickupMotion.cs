namespace Kelvaroshin.Game.Loot;

/// <summary>
/// What a pick-up's look does however the pick-up is thrown: it tumbles while thrown, bobs and spins once at rest,
/// and when collected rises and flies along a curve into the hero, who may move meanwhile.
/// </summary>
public abstract class PickupMotion : Component
{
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

    /// <summary>Arrives at the hero and gives what it holds; also reached by touching the hero mid-flight.</summary>
    public abstract void OnFinishedFollowing();

    protected override void OnCreated() => cachedPos = visuals.LocalPosition;

    protected override void OnLateFrame()
    {
        if (trailRenderer is { IsActive: true } trail)
            trail.Transform.LocalPosition = visuals.LocalPosition;
    }

    /// <summary>Starts the look turning about an axis of its own while it is thrown.</summary>
    protected void StartTumble()
    {
        keepVisualsRotating = true;
        var axis = Rng.Cosmetic.InBall();
        spinAxis = axis.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(axis);
        Run(Tumble());
    }

    /// <summary>Comes to rest: the look stands upright again, then bobs and spins until it is collected.</summary>
    protected void TurnIdle()
    {
        isIdle = true;
        keepVisualsRotating = false;
        trailRenderer?.SetActive(false);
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

    /// <summary>Rises, then flies to the hero.</summary>
    protected void RiseAndFly(Transform hero)
    {
        canCollect = true;
        trailRenderer?.SetActive(true);
        target = hero;
        // It may still be thrown when it is called in.
        Transform.KillTweens();
        keepVisualsRotating = false;
        visuals.KillTweens();
        var height = collectingMovingUp - visuals.Position.Y;
        visuals.TweenPosition(visuals.Position + Vector3.UnitY * height, durationMovingUp).Then(StartFlight);
    }

    /// <summary>Leaves the floor at the hero, once; false when it had already arrived.</summary>
    protected bool Arrive()
    {
        if (!canCollect)
            return false;
        canCollect = false;
        if (target.IsAlive())
            Transform.Position = target.Position;
        followRoutine = null;
        blobShadow?.Owner.SetActive(false);
        Owner.SetActive(false);
        return true;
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
