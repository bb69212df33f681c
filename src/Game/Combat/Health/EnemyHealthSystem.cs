namespace Kelvaroshin.Game.Combat;

public class EnemyHealthSystem : HealthSystemBase
{
    public override void ApplyDamage(int amount, bool crit) => throw new NotImplementedException();

    public override void HandleDeath() => throw new NotImplementedException();
}
