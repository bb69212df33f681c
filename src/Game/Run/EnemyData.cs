namespace Kelvaroshin.Game.Run;

/// <summary>An enemy of a wave, by how it attacks and at which level.</summary>
public class EnemyData
{
    public EnemyAttackType enemyType;
    public EnemyMelee meleeType;
    public EnemyRange rangeType;
    public int level = 1;

    public EnemyData Clone() =>
        new()
        {
            enemyType = enemyType,
            meleeType = meleeType,
            rangeType = rangeType,
            level = level,
        };
}
