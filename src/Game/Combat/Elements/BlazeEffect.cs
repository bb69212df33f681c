namespace Kelvaroshin.Game.Combat;

/// <summary>A burn that follows its target and hurts it once a second while it lasts.</summary>
public class BlazeEffect : DamageOverTime
{
    /// <summary>Raised at every tick.</summary>
    public static event Action<EnemyTakingDamagestats>? OnDamageEnemy;

    // The flames sit a little lower than the mist, round the feet.
    protected override float Sink => 0.1f;

    protected override void Announce(EnemyTakingDamagestats stats) => OnDamageEnemy?.Invoke(stats);
}
