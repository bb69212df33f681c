namespace Kelvaroshin.Game.Combat;

/// <summary>The frame of a burn or a mist: it follows its target, runs down, and says when a tick is due.</summary>
static class DamageOverTime
{
    /// <returns>Whether a tick is due this frame; the tick then takes a second off the duration.</returns>
    /// <remarks>
    /// Each tick also uses up a second of what is left, so an effect of D seconds ticks about D/2 times. Ticks come
    /// only at the normal pace of time: slowed or sped up, the effect still runs down but hurts nothing.
    /// </remarks>
    public static bool Advance(
        Component effect,
        ref float duration,
        ref float tickTimer,
        CharacterCoreController? target,
        Vector3 offset
    )
    {
        // A target put away for reuse has gone as surely as a dead one.
        if (target is not { isDead: false, Owner.IsActive: true })
        {
            duration = 0;
            effect.Owner.SetActive(false);
            return false;
        }
        if (duration >= 0)
        {
            duration -= Time.Delta;
            effect.Transform.Position = target.Transform.Position + offset;
        }
        else
        {
            duration = 0;
            effect.Owner.SetActive(false);
        }
        if (duration <= 0 || Time.Scale != 1 || !effect.Owner.IsActive)
            return false;
        tickTimer += Time.Delta;
        if (tickTimer < 1)
            return false;
        tickTimer = 0;
        return true;
    }
}
