using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Game.Characters;

/// <summary>The base of every enemy core: its kind, family, health points and damage per attack.</summary>
public class EnemyCoreBase : CharacterCoreController
{
    /// <summary>What an enemy has when the balance has no row for it.</summary>
    const int FallbackHealth = 700,
        FallbackAttack = 120;

    public EnemyCategory enemyCategory;
    public EnemiesTypes enemyType;
    public OnTakingDamageEffect? onTakingDamageEffect;
    public int healthPoints;
    public int damagePerAttack;
    public NavigationAgent? agent;

    public override void OnStartSpawn() { }

    /// <summary>Equips every weapon with this enemy's damage. The health is set once the spawn has finished.</summary>
    public override void SetUpStats()
    {
        if (GetWeaponsEquipHandler<EnemyWeaponEquipHandler>() is not { } equipper)
            return;
        foreach (var weapon in equipper.avalibleWeapons.ToArray())
            equipper.EquipWeaponWithData(weapon, damagePerAttack);
    }

    /// <summary>(<see cref="damagePerAttack"/>, <see cref="healthPoints"/>).</summary>
    public (int, int) GetStats() => (damagePerAttack, healthPoints);

    public NavigationAgent? GetNavMeshAgent() => agent.IsAlive() ? agent : null;

    public void SetupStatsWithValues(LevelStats? stats)
    {
        (healthPoints, damagePerAttack) = stats is null ? (FallbackHealth, FallbackAttack) : (stats.HP, stats.ATK);
        SetUpStats();
    }

    public void SetupStatsWithFixedValues(int attack, int health)
    {
        (damagePerAttack, healthPoints) = (attack, health);
        SetUpStats();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onTakingDamageEffect = Owner.Find<OnTakingDamageEffect>();
        agent = Owner.Find<NavigationAgent>();
    }
}
