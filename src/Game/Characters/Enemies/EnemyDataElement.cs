namespace Kelvaroshin.Game.Characters;

/// <summary>An enemy template in the catalogue, with how it attacks.</summary>
public class EnemyDataElement : IEnemy
{
    public EnemyAttackType enemyAttackType;
    public Template<EnemyCoreBase>? prefab;

    public Template<EnemyCoreBase>? GetEnemyGameObject() => prefab;
}
