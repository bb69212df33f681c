using Kelvaroshin.Content;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Walks the hero toward a point through the stick, as a player who sees the whole room finds a way round cover and
/// water: it heads for the next corner of the way round them, and of sixteen directions it takes the one that heads
/// most nearly there without running into a wall, cover or water at once, keeping to the way it already goes unless
/// another is clearly better.
/// </summary>
sealed class Walker(Finger finger)
{
    const int Directions = 16;
    const float Look = 1.2f;

    /// <summary>Narrower than the hero, so that a probe from a hero pressed against a wall does not start inside it.</summary>
    const float ProbeRadius = 0.25f;

    /// <summary>
    /// A hero that has gained less than this in a second is stuck, and tries a way at random for a moment with a
    /// fresh press.
    /// </summary>
    const float Stuck = 0.3f;
    const float Unsticking = 0.6f;
    const float Chest = 0.8f;

    static readonly Vector2[] Ways =
    [
        .. Enumerable
            .Range(0, Directions)
            .Select(i => new Vector2(MathF.Sin(MathF.Tau * i / Directions), MathF.Cos(MathF.Tau * i / Directions))),
    ];

    readonly Rng rng = new(7);
    readonly Wayfinder wayfinder = new();
    Vector2? going;
    Vector3 lastCheck;
    float sinceCheck;
    float unsticking;

    /// <summary>Pushes toward a point on the floor; lifts the finger and says so once the hero stands on it.</summary>
    public bool Toward(Vector3 hero, Vector3 goal, float near = 0.3f)
    {
        var to = new Vector2(goal.X - hero.X, goal.Z - hero.Z);
        if (to.Length() < near)
        {
            Stop();
            return true;
        }
        if (Unstick(hero))
            return false;
        var corner = wayfinder.NextCorner(hero, goal);
        to = new Vector2(corner.X - hero.X, corner.Z - hero.Z);
        var aim = to == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(to);
        var reach = MathF.Min(Look, to.Length());
        var (best, score) = ((Vector2?)null, float.MinValue);
        foreach (var way in Ways)
        {
            if (FreeRun(hero, way, Look) < reach * 0.9f)
                continue;
            var candidate = Vector2.Dot(way, aim) + (way == going ? 0.15f : 0);
            if (candidate > score)
                (best, score) = (way, candidate);
        }
        going = best ?? -aim;
        finger.Push(going.Value);
        return false;
    }

    /// <summary>Up to the front of a gate's arch, then straight in.</summary>
    public void Into(Vector3 hero, GateHandler gate) => Into(hero, gate.Transform.Position);

    /// <summary>Up to the front of an arch that faces the camera, then straight in.</summary>
    public void Into(Vector3 hero, Vector3 arch)
    {
        var front = arch with { Z = arch.Z - 1.8f };
        var lined = MathF.Abs(hero.X - arch.X) < 0.35f && hero.Z > front.Z - 0.4f;
        Toward(hero, lined ? arch with { Z = arch.Z + 3 } : front, near: 0.25f);
    }

    public void Stop()
    {
        (going, sinceCheck, unsticking) = (null, 0, 0);
        finger.Lift();
    }

    bool Unstick(Vector3 hero)
    {
        if (unsticking > 0)
        {
            unsticking -= Time.Delta;
            finger.Push(going!.Value);
            return true;
        }
        sinceCheck += Time.Delta;
        if (sinceCheck < 1)
            return false;
        var moved = Vector3.Distance(hero, lastCheck);
        (lastCheck, sinceCheck) = (hero, 0);
        if (moved >= Stuck)
            return false;
        // A press that landed on a panel as it faded moves nothing: a player lifts and presses again.
        unsticking = Unsticking;
        going = Ways[rng.Whole(0, Directions)];
        finger.Lift();
        finger.Push(going.Value);
        return true;
    }

    static float FreeRun(Vector3 start, Vector2 direction, float reach)
    {
        var origin = start with { Y = Chest };
        var along = new Vector3(direction.X, 0, direction.Y);
        return Physics.CastSphere(origin, ProbeRadius, along, reach, Layers.Footing) is { } hit ? hit.Distance : reach;
    }
}
