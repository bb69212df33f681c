using Kelvaroshin.Content;

namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Weighs where a run would take the hero against what it sees coming: each danger costs by how deep the hero
/// would be in it at its worst moment within the time looked ahead. Standing still is the run of no direction.
/// </summary>
sealed class Judge
{
    /// <summary>Half the hero's width and half a shot's, and a little room between.</summary>
    const float ShotReach = 0.35f + 0.35f + 0.3f;

    /// <summary>Beyond a marker's rim, a step to spare.</summary>
    const float MarkerMargin = 0.5f;

    /// <summary>Closer than this an enemy's body hurts; a melee enemy is kept further off.</summary>
    const float BodyReach = 1.3f;
    const float MeleeReach = 3;

    const float ShotWeight = 10;
    const float MarkerWeight = 8;
    const float BodyWeight = 5;
    const float MeleeWeight = 1.5f;

    /// <summary>Where the hero's middle is, for a run's probe of walls.</summary>
    const float Chest = 0.8f;

    const float HeroRadius = 0.35f;

    Sight sight = null!;
    float speed;

    public void See(Sight seen, float heroSpeed) => (sight, speed) = (seen, heroSpeed);

    /// <summary>What a run in a direction costs, or standing still for <see cref="Vector2.Zero"/>.</summary>
    public float Cost(Vector2 direction, float horizon, float step)
    {
        var start = sight.HeroPosition;
        var free = direction == Vector2.Zero ? 0 : FreeRun(start, direction, speed * horizon);
        // A direction that a wall shuts at once is no escape at all.
        if (direction != Vector2.Zero && free < 0.3f)
            return float.MaxValue / 4;
        var (shots, markers, bodies) = (0f, 0f, 0f);
        for (var t = step; t <= horizon + step / 2; t += step)
        {
            var at = start + direction * MathF.Min(free, speed * t);
            shots = MathF.Max(shots, ShotDanger(at, t));
            markers = MathF.Max(markers, MarkerDanger(at));
            bodies = MathF.Max(bodies, BodyDanger(at));
        }
        return ShotWeight * shots + MarkerWeight * markers + bodies;
    }

    float ShotDanger(Vector2 at, float t)
    {
        var worst = 0f;
        foreach (var shot in sight.Shots)
        {
            var gap = Vector2.Distance(at, shot.Position + shot.Velocity * t);
            worst = MathF.Max(worst, Depth(gap, ShotReach));
        }
        return worst;
    }

    float MarkerDanger(Vector2 at)
    {
        var worst = 0f;
        foreach (var marker in sight.Markers)
            worst = MathF.Max(worst, Depth(Vector2.Distance(at, marker.Centre), marker.Radius + MarkerMargin));
        return worst;
    }

    float BodyDanger(Vector2 at)
    {
        var worst = 0f;
        foreach (var foe in sight.Foes)
        {
            var gap = Vector2.Distance(at, foe.Position);
            worst = MathF.Max(worst, BodyWeight * Depth(gap, BodyReach));
            if (foe.Melee)
                worst = MathF.Max(worst, MeleeWeight * Depth(gap, MeleeReach));
        }
        return worst;
    }

    /// <summary>0 outside a reach, rising to 1 at its middle.</summary>
    static float Depth(float gap, float reach) => gap >= reach ? 0 : 1 - gap / reach;

    /// <summary>How far the hero can run in a direction before a wall, cover or water stops it.</summary>
    static float FreeRun(Vector2 from, Vector2 direction, float reach)
    {
        var origin = new Vector3(from.X, Chest, from.Y);
        var way = new Vector3(direction.X, 0, direction.Y);
        return Physics.CastSphere(origin, HeroRadius, way, reach, Layers.Footing) is { } hit
            ? MathF.Max(0, hit.Distance - 0.05f)
            : reach;
    }
}
