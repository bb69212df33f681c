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

    public virtual void InitializeCharacterHealth(int amount) => throw new NotImplementedException();

    public virtual void TurnOffHealthUI() => OnTurnOffHealthUI?.Invoke();

    public virtual void RecoverHealth(float amount) => throw new NotImplementedException();

    public virtual void RecoverFlatHealth(float amount) => throw new NotImplementedException();

    public virtual void ApplyDamagePercentage(float percentage, bool crit) => throw new NotImplementedException();

    public virtual void ApplyDamage(int amount, bool crit) => throw new NotImplementedException();

    public virtual void HandleDeath() => throw new NotImplementedException();

    public virtual void AdjustMaxHealthByPercentage(int percentage) => throw new NotImplementedException();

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
