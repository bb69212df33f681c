namespace Kelvaroshin.Game.Combat;

public class EnemyHealthSystem : HealthSystemBase
{
    /// <summary>An enemy's numbers never show as critical from here; the projectile shows its own.</summary>
    public override void ApplyDamage(int amount, bool crit) => base.ApplyDamage(amount, false);

    public override void HandleDeath() => RaiseOnDeathEvent();
}
