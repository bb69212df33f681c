namespace Kelvaroshin.Game.Combat;

/// <summary>A burn or a mist: it follows its target, runs down, and hurts the target once a second while it lasts.</summary>
public abstract class DamageOverTime : Component
{
    public float duration;
    public float damagePerTick;
    public CharacterCoreController? target;
    public Vector3 offset;
    public EnemyTakingDamagestats? damageStats;

    /// <summary>Seconds gathered toward the next tick; a reused effect goes on from where its last use left off.</summary>
    public float tickTimer;

    /// <summary>How far below its offset the effect rides on its target.</summary>
    protected virtual float Sink => 0;

    public void SetUp(float durationValue, float damgeValue, CharacterCoreController targetValue)
    {
        damageStats = new();
        target = targetValue;
        Transform.Position = targetValue.Transform.Position + offset;
        (duration, damagePerTick) = (durationValue, damgeValue);
    }

    /// <summary>One tick, through the target's health, so that an effect that kills is a death like any other.</summary>
    public void DamageTarget()
    {
        if (duration < 0 || target is null || damageStats is null)
            return;
        target.GetHealthSystem<HealthSystemBase>()?.ApplyDamage((int)damagePerTick, false);
        damageStats.damageValue = damagePerTick;
        damageStats.enemyTransform = target.Transform;
        damageStats.isItCrit = false;
        Announce(damageStats);
    }

    /// <summary>Raises the kind's own tick event.</summary>
    protected abstract void Announce(EnemyTakingDamagestats stats);

    /// <remarks>
    /// Each tick also uses up a second of what is left, so an effect of D seconds ticks about D/2 times. Ticks come
    /// only at the normal pace of time: slowed or sped up, the effect still runs down but hurts nothing.
    /// </remarks>
    protected override void OnFrame()
    {
        if (TickIsDue())
        {
            DamageTarget();
            duration -= 1;
        }
    }

    bool TickIsDue()
    {
        // A target put away for reuse has gone as surely as a dead one.
        if (target is not { isDead: false, Owner.IsActive: true })
        {
            duration = 0;
            Owner.SetActive(false);
            return false;
        }
        if (duration >= 0)
        {
            duration -= Time.Delta;
            Transform.Position = target.Transform.Position + offset with { Y = offset.Y - Sink };
        }
        else
        {
            duration = 0;
            Owner.SetActive(false);
        }
        if (duration <= 0 || Time.Scale != 1 || !Owner.IsActive)
            return false;
        tickTimer += Time.Delta;
        if (tickTimer < 1)
            return false;
        tickTimer = 0;
        return true;
    }
}
