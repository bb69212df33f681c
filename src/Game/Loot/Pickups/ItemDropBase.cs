namespace Kelvaroshin.Game.Loot;

/// <summary>
/// A pooled pick-up: it hops away from where it was dropped, bobs and spins until the room's loot is collected,
/// then rises and flies along a curve into the hero, who may move meanwhile, and gives its content on arrival.
/// </summary>
public class ItemDropBase : PickupMotion, IContactListener
{
    const string PlayerTag = "Player";

    public TypeOfItemDrop typeOfItem;
    public LootParticleHandler? lootParticleHandler;
    public string itemID = "";
    public float radiusMin = 1;
    public float radiusMax = 2;
    public float durationDrop = 1;
    public float jumpPowerDrop = 1;
    public float numberOfJumpsDrop = 3;
    public Vector3 firstJumpDirction;
    public Vector3 NextJumpPosition;
    public int currentJumps;
    public Vector3 nextTarget;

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

    /// <summary>Rises, then flies to the hero; the last enemy's loot may still be hopping when it is called in.</summary>
    public virtual void CollectItem(Transform hero) => RiseAndFly(hero);

    /// <summary>Arrives: leaves the floor and tells its counter, once.</summary>
    public override void OnFinishedFollowing()
    {
        if (Arrive())
            OnCollected?.Invoke(this);
    }

    protected void RaiseOnHittingPlayer() => OnHittingPlayer?.Invoke(this);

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
        StartTumble();
    }

    void NextHop()
    {
        if (numberOfJumpsDrop - 1 <= currentJumps)
        {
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

    void ShowTrail(bool shown) => trailRenderer?.SetActive(shown);
}
