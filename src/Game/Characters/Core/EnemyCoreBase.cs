namespace Kelvaroshin.Game.Characters;

/// <summary>The base of every enemy core: its kind, family, health points and damage per attack.</summary>
public class EnemyCoreBase : CharacterCoreController
{
    public EnemyCategory enemyCategory;
    public EnemiesTypes enemyType;
    public OnTakingDamageEffect? onTakingDamageEffect;
    public int healthPoints;
    public int damagePerAttack;
    public NavigationAgent? agent;

    public override void OnStartSpawn() { }

    public override void SetUpStats() => throw new NotImplementedException();

    /// <summary>(<see cref="damagePerAttack"/>, <see cref="healthPoints"/>).</summary>
    public (int, int) GetStats() => (damagePerAttack, healthPoints);

    public NavigationAgent? GetNavMeshAgent() => agent.IsAlive() ? agent : null;

    public void SetupStatsWithValues(LevelStats? stats) => throw new NotImplementedException();

    public void SetupStatsWithFixedValues(int attack, int health) => throw new NotImplementedException();
}
