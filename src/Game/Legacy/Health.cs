using Kelvaroshin.Services;
using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older health of floating-point points, which nothing hurts any more: characters use <see
/// cref="HealthSystemBase"/>. Its death event is still heard, by the enemy death sound.
/// </summary>
public class Health : Component
{
    public EnemyType enemyType;
    public float currentHealth;
    public float maxHealth;
    public float healthPercentage;

    /// <summary>A health with this set never dies: a lethal hit leaves it at 10.</summary>
    public bool testDamage;

    public event Action? OnDeathEvent;
    public event Action? OnTakenDamageEvent;
    public event Action? OnTakenDamageWithMeleeEvent;
    public event Action? OnHealing;

    /// <summary>The kind of the character that died.</summary>
    public static event Action<EnemyType>? OnDeathEventG;

    public virtual void SetUpHealth(float value)
    {
        currentHealth = maxHealth = value;
        healthPercentage = value / value;
    }

    public virtual void TakeDamage(int damage, bool crit, bool melee)
    {
        if (currentHealth <= 0)
            return;
        if (currentHealth - damage > 0)
        {
            PlatformServices.Current.Haptics.Play(SurvivedHit);
            currentHealth = Math.Clamp(currentHealth - damage, 0, maxHealth);
            healthPercentage = currentHealth / maxHealth;
            if (melee)
                OnTakenDamageWithMeleeEvent?.Invoke();
            else
                OnTakenDamageEvent?.Invoke();
            return;
        }
        if (testDamage)
        {
            currentHealth = 10;
            return;
        }
        currentHealth = 0;
        Die();
    }

    public virtual void HealCharacter(int amount) => Heal(Math.Min(currentHealth + amount, maxHealth));

    public virtual void HealCharacterPercentage(float percentage)
    {
        var amount = percentage / 100 * maxHealth;
        Heal(currentHealth + amount <= maxHealth ? currentHealth + MathF.Ceiling(amount) : maxHealth);
    }

    public virtual void IncreaseMaxHealth(float percentage)
    {
        maxHealth += MathF.Ceiling(percentage / 100 * maxHealth);
        OnHealing?.Invoke();
    }

    protected virtual HapticPreset SurvivedHit => HapticPreset.LightImpact;

    /// <summary>The events of a death, in order.</summary>
    protected virtual void Die()
    {
        OnDeathEvent?.Invoke();
        OnDeathEventG?.Invoke(enemyType);
    }

    void Heal(float health)
    {
        currentHealth = Math.Clamp(health, 0, maxHealth);
        healthPercentage = currentHealth / maxHealth;
        OnHealing?.Invoke();
    }
}
