namespace Kelvaroshin.Game.Combat;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class BossHealthSystem : EnemyHealthSystem
{
    public static event Action<BossHealthSystem>? OnInitBossHealth;

    /// <summary>Raised after the health was lowered, with the crit flag.</summary>
    public static event Action<bool>? OnBossTakeDamage;
    public static event Action? OnBossDeath;

    public override void InitializeCharacterHealth(int amount) => throw new NotImplementedException();

    public override void ApplyDamagePercentage(float percentage, bool crit) => throw new NotImplementedException();

    public override void ApplyDamage(int amount, bool crit) => throw new NotImplementedException();
}
