namespace Kelvaroshin.Game.Combat;

/// <summary>A boss's health, which reports to the run's boss bar instead of the character's own bar.</summary>
public class BossHealthSystem : EnemyHealthSystem
{
    public static event Action<BossHealthSystem>? OnInitBossHealth;

    /// <summary>Raised after the health was lowered, with the crit flag.</summary>
    public static event Action<bool>? OnBossTakeDamage;
    public static event Action? OnBossDeath;

    public override void InitializeCharacterHealth(int amount)
    {
        CurrentHealth = MaxHealth = amount;
        OnInitBossHealth?.Invoke(this);
    }

    public override void ApplyDamagePercentage(float percentage, bool crit)
    {
        if (IsDead)
            return;
        CurrentHealth = Clamped(CurrentHealth - (long)PercentageOfCurrent(percentage));
        Report(crit);
    }

    public override void ApplyDamage(int amount, bool crit)
    {
        if (IsDead)
            return;
        CurrentHealth = Clamped(CurrentHealth - (long)amount);
        Report(crit);
    }

    void Report(bool crit)
    {
        OnBossTakeDamage?.Invoke(crit);
        if (!IsDead)
            return;
        OnBossDeath?.Invoke();
        HandleDeath();
    }
}
