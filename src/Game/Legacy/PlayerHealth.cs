using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Game.Legacy;

/// <summary>The older health of the hero. Its death event is still heard, by the hero's death sound.</summary>
public class PlayerHealth : Health
{
    public static event Action? OnPlayerDeath;

    protected override HapticPreset SurvivedHit => HapticPreset.HeavyImpact;

    protected override void Die()
    {
        base.Die();
        OnPlayerDeath?.Invoke();
    }
}
