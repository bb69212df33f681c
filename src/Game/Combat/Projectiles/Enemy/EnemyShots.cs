namespace Kelvaroshin.Game.Combat;

/// <summary>What the enemies' shots share.</summary>
static class EnemyShots
{
    /// <summary>
    /// The first listed tag decides, as for any shot, but a contact that matches none, or that comes once the shot
    /// has stopped, is ignored instead of stopping it.
    /// </summary>
    public static void Contact(WeaponsProjectileBase shot, Collider other)
    {
        if (shot.collided || !shot.listOfTagsCanCollide.Contains(other.Owner.Tag))
            return;
        if (other.Owner.Find<CharacterCoreController>() is not null)
            shot.CollidedByEnemy(other);
        else if (shot.stats!.bouncyWalls)
            shot.HandleBouncyWallEffect(other);
        else
            shot.StopAtEnvironment(other);
    }

    /// <summary>Shows a warning marker of the shot's radius on the ground under a point.</summary>
    public static ProjectilePointer ShowPointer(
        Template<ProjectilePointer> template,
        float radius,
        Vector3 under,
        bool scaleFirst
    )
    {
        var marker = WeaponsPointerHandler.Instance.GetElement(template);
        if (scaleFirst)
            marker.OverrideScale(new(radius));
        marker.Owner.SetActive(true);
        if (!scaleFirst)
            marker.OverrideScale(new(radius));
        marker.Transform.Position = under with { Y = marker.Transform.Position.Y };
        return marker;
    }

    /// <summary>Plays an after-effect in place of the shot's body, and puts both away after a while.</summary>
    public static IEnumerable<Wait> AfterEffect(WeaponsProjectileBase shot, ParticleEffect? effect, float waitTime)
    {
        shot.bc?.Enabled = false;
        effect?.Owner.SetActive(true);
        shot.visual?.SetActive(false);
        effect?.Play();
        yield return Wait.Seconds(waitTime);
        effect?.Owner.SetActive(false);
        shot.Owner.SetActive(false);
    }
}
