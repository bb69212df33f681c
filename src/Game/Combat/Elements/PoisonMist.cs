namespace Kelvaroshin.Game.Combat;

/// <summary>A mist that follows its target and poisons it once a second while it lasts.</summary>
public class PoisonMist : DamageOverTime
{
    /// <summary>Raised at every tick.</summary>
    public static event Action<EnemyTakingDamagestats>? OnDamageEnemy;

    protected override void Announce(EnemyTakingDamagestats stats) => OnDamageEnemy?.Invoke(stats);
}
