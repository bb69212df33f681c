using Kelvaroshin.Services;
using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older health of a boss. It has no bar of its own: the run's older boss bar follows it through its events,
/// reading its health on each.
/// </summary>
public class BossHealth : EnemyHealth
{
    public static event Action<BossHealth>? OnSetBossHealth;

    /// <summary>A hit that was not a melee one, or the lethal hit, whatever dealt it.</summary>
    public static event Action<bool>? OnBossTakeDamage;

    public static event Action<bool>? OnBossMeleeTakeDamage;

    /// <summary>Raised right after the lethal hit's <see cref="OnBossTakeDamage"/>.</summary>
    public static event Action? OnBossDeathEvent;

    public override void SetUpHealth(float value)
    {
        currentHealth = maxHealth = value;
        healthPercentage = value / value;
        OnSetBossHealth?.Invoke(this);
    }

    public override void TakeDamage(int damage, bool crit, bool melee)
    {
        if (currentHealth <= 0)
            return;
        if (currentHealth - damage <= 0)
        {
            currentHealth = 0;
            OnBossTakeDamage?.Invoke(crit);
            OnBossDeathEvent?.Invoke();
            RaiseDeath();
            return;
        }
        PlatformServices.Current.Haptics.Play(HapticPreset.LightImpact);
        currentHealth = Math.Clamp(currentHealth - damage, 0, maxHealth);
        healthPercentage = currentHealth / maxHealth;
        if (melee)
            OnBossMeleeTakeDamage?.Invoke(crit);
        else
            OnBossTakeDamage?.Invoke(crit);
    }

    public override void HealCharacter(int amount) => Heal(amount);

    public override void HealCharacterPercentage(float percentage) => Heal(percentage / 100 * maxHealth);

    /// <summary>Raises the maximum by a percentage of itself and heals that percentage of the new maximum.</summary>
    public override void IncreaseMaxHealth(float percentage)
    {
        maxHealth += percentage / 100 * maxHealth;
        HealCharacterPercentage(percentage);
    }

    void Heal(float amount)
    {
        currentHealth = Math.Max(Math.Min(currentHealth + amount, maxHealth), 0);
        healthPercentage = currentHealth / maxHealth;
    }
}
