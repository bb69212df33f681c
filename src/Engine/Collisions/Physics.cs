namespace Kelvaroshin.Engine.Collisions;

/// <summary>The running colliders, and the questions that can be asked about them. Triggers count in all.</summary>
public static class Physics
{
    static readonly List<Collider>[] byLayer =
    [
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>()),
    ];
    static readonly uint[] meeting = new uint[LayerMask.LayerCount];
    static readonly List<Collider> listening = [];
    static readonly List<Collider> due = [];

    /// <summary>The first collider along a ray, leaving out any that the ray starts inside.</summary>
    public static Hit? CastRay(Vector3 origin, Vector3 direction, float reach, LayerMask layers) =>
        CastSphere(origin, 0, direction, reach, layers);

    /// <summary>The first collider that a moving sphere touches. One it starts in counts if it is heading deeper.</summary>
    public static Hit? CastSphere(Vector3 origin, float radius, Vector3 direction, float reach, LayerMask layers)
    {
        var (sphere, nearest) = (Shape.Sphere(origin, radius), (Hit?)null);
        direction = direction.Unit();
        foreach (var collider in Near(sphere.Bounds.Swept(direction * reach), layers))
        {
            if (radius == 0 && collider.Shape.DistanceTo(origin) <= 0)
                continue;
            if (sphere.Sweep(direction, reach, collider.Shape, out var normal) is { } distance)
                nearest = new(collider, reach = distance, normal);
        }
        return nearest;
    }

    /// <summary>Refills a list with the colliders that a sphere overlaps, and returns it.</summary>
    public static List<Collider> Overlap(Vector3 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Near(new(centre, new(radius)), layers))
            if (collider.Shape.DistanceTo(centre) <= radius)
                found.Add(collider);
        return found;
    }

    /// <summary>Refills a list with the colliders that an upright box overlaps, and returns it.</summary>
    public static List<Collider> OverlapBox(Vector3 centre, Vector3 halfSize, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var box = new Shape(centre, Quaternion.Identity, halfSize, 0);
        foreach (var collider in Near(new(centre, halfSize), layers))
            if (box.Touches(collider.Shape))
                found.Add(collider);
        return found;
    }

    /// <summary>Pays the cost of the first loose body ahead of time. It may run on any thread.</summary>
    public static void WarmUp() => LooseBodies.WarmUp();

    /// <summary>Whether two colliders make contacts: one is a trigger. Their layers must meet as well.</summary>
    internal static bool MakeContact(Collider a, Collider b) => a != b && (a.IsTrigger || b.IsTrigger);

    /// <summary>
    /// How far a collider can go along a unit direction before it makes a new contact that either side listens for.
    /// Stopping there lets both hear of it, however fast the collider moves.
    /// </summary>
    internal static float SweepForContacts(Collider own, Vector3 direction, float reach)
    {
        Collider? struck = null;
        foreach (var other in Near(own.Bounds.Swept(direction * reach), Meeting(own)))
        {
            if (!MakeContact(own, other) || (own.Contacts is null && other.Contacts is null))
                continue;
            // One that it has only just come to touch, say by being switched on inside it, stops it where it is: a
            // fast move would otherwise carry it out before anyone heard.
            if (own.Shape.Touches(other.Shape))
            {
                if (!(own.Contacts?.Knows(other) ?? false) && !(other.Contacts?.Knows(own) ?? false))
                    (reach, struck) = (0, other);
            }
            else if (own.Shape.Sweep(direction, reach, other.Shape, out _) is { } at)
                (reach, struck) = (at, other);
        }
        own.Contacts?.Strike(struck);
        return reach;
    }

    internal static NearbyColliders Near(Bounds area, LayerMask layers) => new(byLayer, area, layers);

    /// <summary>The layers that a collider's own layer meets.</summary>
    internal static LayerMask Meeting(Collider collider) => new(meeting[collider.Owner.Layer]);

    internal static void Open(IEnumerable<(int, int)> touchingLayers)
    {
        Array.Clear(meeting);
        foreach (var (a, b) in touchingLayers)
        {
            meeting[a] |= 1u << b;
            meeting[b] |= 1u << a;
        }
    }

    internal static void Add(Collider collider)
    {
        byLayer[collider.Owner.Layer].Add(collider);
        if (collider.Contacts is not null)
            listening.Add(collider);
    }

    internal static void Listen(Collider collider)
    {
        if (!listening.Contains(collider))
            listening.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        byLayer[collider.Owner.Layer].Remove(collider);
        listening.Remove(collider);
        LooseBodies.Remove(collider);
    }

    internal static void Step()
    {
        Mover.StepAll();
        LooseBodies.Step();
        // What a contact launches is not tested until it has had the chance to move.
        due.AddRange(listening);
        foreach (var collider in due)
            if (collider is { IsRunning: true, HadFirstFrame: true })
                collider.Contacts!.Update();
        due.Clear();
    }
}
