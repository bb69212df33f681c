using Kelvaroshin.Prototypes.Bars;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// Gives the older health a bar from the pool and then hurts it now and then, every third blow a critical one, and
/// heals it when it runs low, so that its bar shows each of its changes.
/// </summary>
sealed class HealthTrial : Component
{
    const float Seconds = 0.9f;

    public required Health health { get; init; }
    int blows;

    protected override void OnFirstFrame()
    {
        health.SetUpHealth(120);
        InCanvasHpBarUIHandler.Instance.Init(health, health.healthVariant!);
        Run(Blows());
    }

    IEnumerable<Wait> Blows()
    {
        while (health.currentHealth > 0)
        {
            yield return Wait.Seconds(Seconds);
            if (health.currentHealth <= 40)
                health.HealCharacterPercentage(60);
            else
                health.TakeDamage(13, crit: ++blows % 3 == 0, melee: false);
        }
    }
}
