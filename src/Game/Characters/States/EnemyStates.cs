namespace Kelvaroshin.Game.Characters;

/// <summary>What the enemy states share.</summary>
static class EnemyStates
{
    /// <summary>How fast an enemy turns to face the hero, as a share of the way each second.</summary>
    const float TurnRate = 20;

    /// <summary>Turns an enemy toward the hero, pitching with the height between them.</summary>
    public static void TurnToward(Transform enemy, Transform? hero)
    {
        if (!hero.IsAlive())
            return;
        var facing = Rotations.Facing((hero.Position - enemy.Position).Unit());
        enemy.Rotation = Quaternion.Slerp(enemy.Rotation, facing, Math.Clamp(TurnRate * Time.Delta, 0, 1));
    }

    /// <summary>A walkable point within some distance of a centre and at least some distance from a place.</summary>
    /// <param name="from">The place that the point must keep away from.</param>
    public static Vector3? RandomReachable(Vector3 centre, float within, Vector3 from, float atLeast)
    {
        if (NavigationSurface.Current is not { } surface)
            return null;
        for (var attempt = 0; attempt < 100; attempt++)
            if (
                surface.Nearest(centre + Rng.Rules.InBall() * within, within) is { } found
                && Vector3.Distance(found, from) >= atLeast
            )
                return found;
        return null;
    }

    /// <summary>The enemy's animation says whether an attack clip is still under way.</summary>
    public static bool IsAttacking(BasicEnemyCore enemy) =>
        enemy.GetCharacterAnimationController<EnemyAnimationController>() is { attackStarts: true };
}
