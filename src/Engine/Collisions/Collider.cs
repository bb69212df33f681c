namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// A sphere, capsule or box that follows its object. Its sizes are in world units, whatever the object's scale.
/// </summary>
public sealed class Collider : Component
{
    readonly Vector3 centre;
    readonly Vector3 halfCore;
    readonly float radius;
    int placedAt = -1;
    Shape shape;
    Bounds bounds;

    Collider(Vector3 centre, Vector3 halfCore, float radius) =>
        (this.centre, this.halfCore, this.radius) = (centre, halfCore, radius);

    /// <summary>A trigger blocks nothing; it only makes contacts.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>What moves this collider in the physics steps; none for scenery.</summary>
    internal Mover? Mover { get; private set; }

    /// <summary>None unless something on the object listens.</summary>
    internal Contacts? Contacts { get; private set; }

    internal Shape LocalShape => new(centre, Quaternion.Identity, halfCore, radius);

    internal ref readonly Shape Shape
    {
        get
        {
            Place();
            return ref shape;
        }
    }

    internal ref readonly Bounds Bounds
    {
        get
        {
            Place();
            return ref bounds;
        }
    }

    public static Collider Sphere(float radius, Vector3 centre = default) => new(centre, default, radius);

    /// <summary>An upright capsule that stands on its object's origin.</summary>
    public static Collider Capsule(float radius, float height) =>
        new(Vector3.UnitY * height / 2, Vector3.UnitY * MathF.Max(0, height / 2 - radius), radius);

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(centre, size / 2, 0);

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <summary>
    /// Finds what moves and what listens on the object. Components may be added in any order, also to a live object.
    /// </summary>
    internal void Wire()
    {
        Mover = Owner.Find<Motor>() ?? Owner.Find<Mover>();
        if (Contacts is not null || Owner.Find<IContactListener>() is null)
            return;
        Contacts = new(this);
        if (IsRunning)
            Physics.Listen(this);
    }

    protected override void OnCreated() => Wire();

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled()
    {
        Physics.Remove(this);
        Contacts?.Forget();
    }

    void Place()
    {
        if (placedAt == Transform.Version)
            return;
        placedAt = Transform.Version;
        var rotation = Transform.Rotation;
        shape = new(Transform.Position + Vector3.Transform(centre, rotation), rotation, halfCore, radius);
        bounds = shape.Bounds;
    }
}
