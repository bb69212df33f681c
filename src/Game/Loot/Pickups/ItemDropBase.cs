namespace Kelvaroshin.Game.Loot;

/// <summary>
/// A pooled pick-up: it hops away from where it was dropped, bobs and spins until the room's loot is collected,
/// then rises and flies along a curve into the hero, who may move meanwhile, and gives its content on arrival.
/// </summary>
public class ItemDropBase : Component, IContactListener
{
    const string PlayerTag = "Player";

    public TypeOfItemDrop typeOfItem;

    /// <summary>The child that carries the look, which tumbles, bobs and spins.</summary>
    public Transform visuals = null!;
    public Transform? blobShadow;
    public LootParticleHandler? lootParticleHandler;
    public string itemID = "";
    public SceneObject? trailRenderer;
    public float radiusMin = 1;
    public float radiusMax = 2;
    public float durationDrop = 1;
    public float jumpPowerDrop = 1;
    public float numberOfJumpsDrop = 3;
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
    public Vector3 firstJumpDirction;
    public Vector3 NextJumpPosition;
    public int currentJumps;
    public Vector3 nextTarget;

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

    // The last landing point drawn.
    public float radius;
    public float angle;
    public float x;
    public float z;

#pragma warning disable CS0067 // Nothing forces a collection; the handlers listen for the day something does.
    public event Action<ItemDropBase>? OnForceCollect;
#pragma warning restore CS0067

    /// <summary>Raised by a coin pick-up when it has given its coins.</summary>
    public event Action<ItemDropBase>? OnHittingPlayer;

    /// <summary>Raised by every pick-up when it reaches the hero, before it gives its content.</summary>
    public event Action<ItemDropBase>? OnCollected;

    /// <summary>Where it lies, for a test or the bot: scattering, idle, flying, or put away.</summary>
    public bool IsFlying => canCollect && Owner.IsActive;

    public virtual void Setup(string valueID) => itemID = valueID;

    /// <summary>Thrown around a point: a dead enemy, or the chest.</summary>
    public void OnDroppingItem(Transform point) => Scatter(point, Rng.Cosmetic.Whole(0, 360));

    /// <summary>Thrown out in front of a point, to the side nearer the camera.</summary>
    public void OnDroppingInfront(Transform point) => Scatter(point, Rng.Cosmetic.Whole(-160, -20));

    /// <summary>Rises, then flies to the hero.</summary>
    public virtual void CollectItem(Transform hero)
    {
        canCollect = true;
        ShowTrail(true);
        target = hero;
        // The last enemy's loot may still be hopping when the room's loot is called in.
        Transform.KillTweens();
        keepVisualsRotating = false;
        visuals.KillTweens();
        var height = collectingMovingUp - visuals.Position.Y;
        visuals.TweenPosition(visuals.Position + Vector3.UnitY * height, durationMovingUp).Then(StartFlight);
    }

    /// <summary>Arrives: leaves the floor and tells its counter, once.</summary>
    public virtual void OnFinishedFollowing()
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

    protected void RaiseOnHittingPlayer() => OnHittingPlayer?.Invoke(this);

    protected override void OnCreated() => cachedPos = visuals.LocalPosition;

    protected override void OnLateFrame()
    {
        if (trailRenderer is { IsActive: true } trail)
            trail.Transform.LocalPosition = visuals.LocalPosition;
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (canCollect && other.Owner.Tag == PlayerTag)
            OnFinishedFollowing();
    }

    void Scatter(Transform point, int degrees)
    {
        Transform.KillTweens();
        visuals.KillTweens();
        currentJumps = 0;
        (isIdle, canCollect) = (false, false);
        ShowTrail(false);
        Owner.SetActive(true);
        blobShadow?.Owner.SetActive(true);
        ShowTrail(true);
        Transform.Position = point.Position;

        radius = Rng.Cosmetic.Between(radiusMin, radiusMax);
        angle = degrees;
        (x, z) = (radius * MathF.Cos(angle * MathF.PI / 180), radius * MathF.Sin(angle * MathF.PI / 180));
        NextJumpPosition = point.Position + new Vector3(x, 0, z);
        visuals.LocalPosition = cachedPos;
        var away = NextJumpPosition - Transform.Position;
        firstJumpDirction = away.Length() > 0.00001f ? Vector3.Normalize(away) : Vector3.Zero;
        var first = numberOfJumpsDrop == 0 ? durationDrop : durationDrop / numberOfJumpsDrop;
        Transform.TweenJump(NextJumpPosition, jumpPowerDrop, 1, first).WithEase(Ease.Linear).Then(NextHop);

        keepVisualsRotating = true;
        var axis = Rng.Cosmetic.InBall();
        spinAxis = axis.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(axis);
        Run(Tumble());
    }

    void NextHop()
    {
        if (numberOfJumpsDrop - 1 <= currentJumps)
        {
            keepVisualsRotating = false;
            TurnIdle();
            return;
        }
        currentJumps++;
        nextTarget = Transform.Position + firstJumpDirction / currentJumps;
        Transform
            .TweenJump(nextTarget, jumpPowerDrop / (currentJumps + 1), 1, durationDrop / (numberOfJumpsDrop - 1))
            .WithEase(Ease.Linear)
            .Then(NextHop);
    }

    void TurnIdle()
    {
        isIdle = true;
        visuals.KillTweens();
        visuals.TweenLocalRotation(Quaternion.Identity, 0.5f);
        ShowTrail(false);
        keepVisualsRotating = false;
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

    void ShowTrail(bool shown) => trailRenderer?.SetActive(shown);
}
