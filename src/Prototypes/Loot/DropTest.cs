namespace Kelvaroshin.Prototypes.Loot;

/// <summary>
/// A pick-up thrown by the physics instead of hop tweens: it is kicked up, bounces on the ground a few times, kicked
/// again at each bounce, then stops there and bobs and spins until it is collected as a pooled pick-up is.
/// </summary>
public sealed class DropTest : PickupMotion
{
    /// <summary>The tag of the ground that it bounces on.</summary>
    const string GroundTag = "Eniv";
    const string PlayerTag = "Player";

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
        StartTumble();
    }

    /// <summary>Rises, then flies to the hero, held by nothing but its tweens.</summary>
    public void CollectItem(Transform hero)
    {
        rigidbody.IsKinematic = true;
        RiseAndFly(hero);
    }

    /// <summary>Arrives: leaves the floor and tells its counter, once.</summary>
    public override void OnFinishedFollowing()
    {
        if (Arrive())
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
        base.OnCreated();
        rigidbody.Struck += Bounced;
    }

    protected override void OnDestroyed() => rigidbody.Struck -= Bounced;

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
        // The body may have rolled on landing; it is set upright, as a pick-up that hopped would stand.
        Transform.TweenRotation(Quaternion.Identity, 0.3f);
        TurnIdle();
    }
}
