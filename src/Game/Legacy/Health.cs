using Kelvaroshin.Services;
using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older health of floating-point points, shown on a segmented world bar. Nothing hurts it any more: characters
/// use <see cref="HealthSystemBase"/>. Its death event is still heard, by the enemy death sound.
/// </summary>
public class Health : Component
{
    public EnemyType enemyType;
    public float currentHealth;
    public float maxHealth;
    public float healthPercentage;

    /// <summary>The bar placed with it in the scene, if any.</summary>
    public HealthUIHandler? healthUI;

    /// <summary>The bar in use: the placed one, or one that the bar pool gave it.</summary>
    public HealthUIHandler? healthUIHandler;

    /// <summary>The bar that the pool makes for it.</summary>
    public Template<HealthUIHandler>? healthVariant;

    /// <summary>A health with this set never dies: a lethal hit leaves it at 10.</summary>
    public bool testDamage;

    public event Action? OnDeathEvent;
    public event Action? OnTakenDamageEvent;
    public event Action? OnTakenDamageWithMeleeEvent;
    public event Action? OnHealing;

#pragma warning disable CS0067 // Nothing raises it; it is kept so that listeners may still name it.
    public event Action<float>? OnHealthUpdate;
#pragma warning restore CS0067

    /// <summary>The kind of the character that died.</summary>
    public static event Action<EnemyType>? OnDeathEventG;

    public virtual void SetUpHealth(float value)
    {
        currentHealth = maxHealth = value;
        healthPercentage = value / value;
        if (healthUI is null)
            return;
        healthUIHandler = healthUI;
        healthUI.Owner.SetActive(true);
        healthUI.SetUp(maxHealth);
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
            healthUIHandler?.TakeDamage(currentHealth, crit);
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
        healthUIHandler?.TakeDamage(0, crit);
        healthUIHandler?.Owner.SetActive(false);
        Die();
    }

    public virtual void HealCharacter(int amount) => Heal(Math.Min(currentHealth + amount, maxHealth));

    public virtual void HealCharacterPercentage(float percentage)
    {
        var amount = percentage / 100 * maxHealth;
        Heal(currentHealth + amount <= maxHealth ? currentHealth + MathF.Ceiling(amount) : maxHealth);
    }

    /// <summary>Raises the maximum by a percentage of itself, rounded up; the health stays.</summary>
    public virtual void IncreaseMaxHealth(float percentage)
    {
        maxHealth += MathF.Ceiling(percentage / 100 * maxHealth);
        healthUIHandler?.OnHealing(currentHealth, maxHealth);
        OnHealing?.Invoke();
    }

    protected virtual HapticPreset SurvivedHit => HapticPreset.LightImpact;

    /// <summary>The events of a death, in order.</summary>
    protected virtual void Die()
    {
        RaiseDeath();
        OnDeathEventG?.Invoke(enemyType);
    }

    protected void RaiseDeath() => OnDeathEvent?.Invoke();

    void Heal(float health)
    {
        currentHealth = Math.Clamp(health, 0, maxHealth);
        healthPercentage = currentHealth / maxHealth;
        healthUIHandler?.OnHealing(currentHealth, maxHealth);
        OnHealing?.Invoke();
    }
}
