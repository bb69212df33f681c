namespace Kelvaroshin.Game.Combat;

/// <summary>A mist that follows its target and poisons it once a second while it lasts.</summary>
public class PoisonMist : Component
{
    public float duration;
    public float damagePerTick;
    public CharacterCoreController? target;
    public Vector3 offset;
    public EnemyTakingDamagestats? damageStats;

    /// <summary>Seconds gathered toward the next tick; a reused mist goes on from where its last use left off.</summary>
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

    /// <summary>One tick, through the target's health, so that poison that kills is a death like any other.</summary>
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
        if (DamageOverTime.Advance(this, ref duration, ref tickTimer, target, offset))
        {
            DamageTarget();
            duration -= 1;
        }
    }
}
