namespace Kelvaroshin.Game.Characters;

/// <summary>The enemies' balance: health and attack per kind and level.</summary>
public class EnemyesDataSO : DataAsset
{
    static EnemyesDataSO? m_Instance;

    static EnemyesDataSO() => StaticSlots.AtShutdown(() => m_Instance = null);

    /// <summary>Scales every value of every row.</summary>
    public float fullScale;

    /// <summary>Attack factors by level band.</summary>
    public float[] AtkScale = [];

    /// <summary>Health factors by level band.</summary>
    public float[] HPScale = [];

    /// <summary>Where the rows were imported from; the game never reads it.</summary>
    public string associatedSheet = "";
    public string associatedWorksheet = "Stats";
    public List<string> enemyCategorys = [];
    public List<EnemyStats> enemyStatsList = [];
    public LevelStats? testLevelStats;
    public float testHpScale;
    public float TestAtkScale;

    public static EnemyesDataSO Instance =>
        m_Instance ??=
            Assets.Load<EnemyesDataSO>("GameBalanceData/EnemeyBalanceData/" + nameof(EnemyesDataSO)) ?? new();

    /// <summary>A kind's row for a level, scaled by the level's band; none for a kind without rows.</summary>
    /// <remarks>Row 0 is never used: levels of 0 and below take row 1, levels past the end the last row.</remarks>
    public LevelStats? GetEnemyLevelStatesByType(EnemiesTypes kind, int level) => Scaled(kind, level, out _, out _);

    public EnemyStats? GetEnemyStatesByType(EnemiesTypes kind) =>
        enemyStatsList.Find(stats => stats.enemiesTypes == kind);

    public List<EnemyStats> GetAllEnemyByCategory(EnemyCategory category) =>
        enemyStatsList.FindAll(stats => stats.enemiesCategory == category);

    /// <summary>The level band, 0 to 5: ten levels to a band, and level 0 or below alone in band 0.</summary>
    public int GetMappedValue(int level) => Math.Clamp((level + 9) / 10, 0, 5);

    public void TestMappedValue(EnemiesTypes kind, int level) =>
        testLevelStats = Scaled(kind, level, out testHpScale, out TestAtkScale);

    LevelStats? Scaled(EnemiesTypes kind, int level, out float hpScale, out float atkScale)
    {
        (hpScale, atkScale) = (0, 0);
        if (GetEnemyStatesByType(kind) is not { } stats)
            return null;
        var band = GetMappedValue(level);
        (hpScale, atkScale) = (HPScale[band] * fullScale, AtkScale[band] * fullScale);
        var row = stats.Levels[Math.Clamp(level, 1, stats.Levels.Count - 1)];
        return new()
        {
            Level = row.Level,
            ATK = (int)(AtkScale[band] * fullScale * row.ATK),
            HP = (int)(HPScale[band] * fullScale * row.HP),
        };
    }
}
