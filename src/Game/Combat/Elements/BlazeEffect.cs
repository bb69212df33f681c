namespace Kelvaroshin.Game.Combat;

/// <summary>A burn that follows its target and hurts it once a second while it lasts.</summary>
public class BlazeEffect : Component
{
    public float duration;
    public float damagePerTick;
    public CharacterCoreController? target;
    public Vector3 offset;
    public EnemyTakingDamagestats? damageStats;

    /// <summary>Seconds gathered toward the next tick; a reused burn goes on from where its last use left off.</summary>
    public float tickTimer;

    /// <summary>Raised at every tick.</summary>
    public static event Action<EnemyTakingDamagestats>? OnDamageEnemy;

    public void SetUp(float durationValue, float damgeValue, CharacterCoreController targetValue)
    {
        damageStats = new();
        target = targetValue;
        Transform.Position = targetValue.Transform.Position + offset;
        (duration, damagePerTick) = (durationValue, damgeValue);
    }

    /// <summary>One tick, through the target's health, so that a burn that kills is a death like any other.</summary>
    public void DamageTarget()
    {
        if (duration < 0 || target is null || damageStats is null)
            return;
        target.GetHealthSystem<HealthSystemBase>()?.ApplyDamage((int)damagePerTick, false);
        damageStats.damageValue = damagePerTick;
        damageStats.enemyTransform = target.Transform;
        damageStats.isItCrit = false;
        OnDamageEnemy?.Invoke(damageStats);
    }

    protected override void OnFrame()
    {
        if (DamageOverTime.Advance(this, ref duration, ref tickTimer, target, offset with { Y = offset.Y - 0.1f }))
        {
            DamageTarget();
            duration -= 1;
        }
    }
}
