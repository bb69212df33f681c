namespace Kelvaroshin.Game.Combat;

/// <summary>The whole-number health of a character.</summary>
public class HealthSystemBase : Component, ICharacterHealth
{
    public int CurrentHealth { get; protected set; }

    public int MaxHealth { get; protected set; }

    /// <summary>Whether set-up announces the new health to the character's bar.</summary>
    public bool showHealth = true;

    public event Action<int>? OnCharacterRecoverHealth;
    public event Action<int>? OnCharacterTakeDamage;
    public event Action<int>? OnMaxHealthChangedEvent;
    public event Action<int>? OnFinishedSetup;
    public event Action? OnDeathEvent;
    public event Action? OnTurnOffHealthUI;

    /// <summary>Amount, crit, the damaged character.</summary>
    public static event Action<int, bool, Transform>? OnShowVisualDamage;

    /// <summary>Amount, the healed character.</summary>
    public static event Action<int, Transform>? OnShowVisualHeal;

    /// <summary>Dead until it is set up again: it then takes no damage, healing or change of its maximum.</summary>
    protected bool IsDead => CurrentHealth <= 0;

    public virtual void InitializeCharacterHealth(int amount)
    {
        CurrentHealth = MaxHealth = amount;
        if (showHealth)
            RaiseOnFinishedSetup(amount);
    }

    public virtual void TurnOffHealthUI() => OnTurnOffHealthUI?.Invoke();

    public virtual void RecoverHealth(float amount)
    {
        if (IsDead)
            return;
        CurrentHealth = Clamped(CurrentHealth + (long)MathF.Floor(amount));
        RaiseOnCharacterRecoverHealth((int)amount);
        RaiseOnShowVisualHeal((int)amount, Transform);
    }

    public virtual void RecoverFlatHealth(float amount) => RecoverHealth(amount);

    public virtual void ApplyDamagePercentage(float percentage, bool crit)
    {
        if (IsDead)
            return;
        var damage = PercentageOfCurrent(percentage);
        CurrentHealth = Clamped(CurrentHealth - (long)damage);
        RaiseOnCharacterTakeDamage(damage);
        RaiseOnShowVisualDamage(damage, false, Transform);
        if (IsDead)
            HandleDeath();
    }

    public virtual void ApplyDamage(int amount, bool crit)
    {
        if (IsDead)
            return;
        CurrentHealth = Clamped(CurrentHealth - (long)amount);
        RaiseOnCharacterTakeDamage(amount);
        RaiseOnShowVisualDamage(amount, crit, Transform);
        // The handlers may have healed or killed the character meanwhile.
        if (IsDead)
            HandleDeath();
    }

    public virtual void HandleDeath() => RaiseOnDeathEvent();

    public virtual void AdjustMaxHealthByPercentage(int percentage)
    {
        if (IsDead)
            return;
        var change = (int)MathF.Floor(MathF.Abs(percentage) / 100f * MaxHealth);
        MaxHealth += percentage >= 1 ? change : -change;
        // The current health may now lie above the maximum; the next damage or heal clamps it.
        RaiseOnMaxHealthChangedEvent(MaxHealth);
    }

    /// <summary>A share of the health left, in whole points, which is what a percentage hit takes.</summary>
    protected int PercentageOfCurrent(float percentage) => (int)(MathF.Abs(percentage) / 100f * CurrentHealth);

    protected int Clamped(long health) => (int)Math.Clamp(health, 0, Math.Max(0, MaxHealth));

    protected void RaiseOnCharacterRecoverHealth(int amount) => OnCharacterRecoverHealth?.Invoke(amount);

    protected void RaiseOnCharacterTakeDamage(int amount) => OnCharacterTakeDamage?.Invoke(amount);

    protected void RaiseOnMaxHealthChangedEvent(int maximum) => OnMaxHealthChangedEvent?.Invoke(maximum);

    protected void RaiseOnFinishedSetup(int health) => OnFinishedSetup?.Invoke(health);

    protected void RaiseOnDeathEvent() => OnDeathEvent?.Invoke();

    protected static void RaiseOnShowVisualDamage(int amount, bool crit, Transform character) =>
        OnShowVisualDamage?.Invoke(amount, crit, character);

    protected static void RaiseOnShowVisualHeal(int amount, Transform character) =>
        OnShowVisualHeal?.Invoke(amount, character);
}
