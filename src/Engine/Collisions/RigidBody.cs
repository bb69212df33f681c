namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// Moves its object's collider. It is loose, falling and tumbling by itself, while it is not kinematic, the collider
/// is solid and no motor has charge of the object; otherwise it goes where the game moves it.
/// </summary>
public sealed class RigidBody : Mover
{
    Collider? collider;

    public bool IsKinematic { get; set; }

    /// <summary>What it sets off with when it comes loose, in units a second.</summary>
    public Vector3 LaunchVelocity { get; set; }

    /// <summary>The same for its spin, in radians a second about each axis.</summary>
    public Vector3 LaunchSpin { get; set; }

    /// <summary>
    /// Raised after a physics step in which, loose, it came to touch a solid collider, with that collider. Touching
    /// the same one without a break counts once.
    /// </summary>
    public event Action<Collider>? Struck;

    /// <summary>
    /// Moves in a physics step. The move ends early at a new contact, so that no speed can carry it through something.
    /// </summary>
    public void MoveBy(Vector3 move)
    {
        if (collider is { IsRunning: true } && !move.IsZero())
            move = move.Unit() * Physics.SweepForContacts(collider, move.Unit(), move.Length());
        StepTo(Transform.Position + move);
    }

    /// <summary>Pushes it through the next physics step, if it is loose by then.</summary>
    public void AddForce(Vector3 force)
    {
        if (collider is not null)
            LooseBodies.Push(collider, force);
    }

    /// <summary>Adds to its velocity at once, in units a second, if it is loose; one that is held has none.</summary>
    public void Kick(Vector3 velocity)
    {
        if (collider is not null)
            LooseBodies.Kick(collider, velocity);
    }

    protected override void OnCreated() => collider = Owner.Find<Collider>();

    internal void RaiseStruck(Collider other) => Struck?.Invoke(other);

    internal void Follow(Vector3 position, Quaternion rotation)
    {
        StepTo(position);
        StepTo(rotation);
    }

    private protected override void Step()
    {
        if (collider is not { IsRunning: true } || collider.Mover != this)
            return;
        if (IsKinematic || collider.IsTrigger)
            LooseBodies.Remove(collider);
        else
            LooseBodies.Add(collider, this);
    }
}
