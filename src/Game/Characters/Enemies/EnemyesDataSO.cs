namespace Kelvaroshin.Game.Characters;

/// <summary>The enemies' balance: health and attack per kind and level.</summary>
public class EnemyesDataSO : DataAsset
{
    static EnemyesDataSO? m_Instance;

    static EnemyesDataSO() => StaticSlots.AtShutdown(() => m_Instance = null);

    public float fullScale;
    public float[] AtkScale = [];
    public float[] HPScale = [];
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

    public LevelStats? GetEnemyLevelStatesByType(EnemiesTypes kind, int level) => throw new NotImplementedException();

    public EnemyStats? GetEnemyStatesByType(EnemiesTypes kind) => throw new NotImplementedException();

    public List<EnemyStats> GetAllEnemyByCategory(EnemyCategory category) => throw new NotImplementedException();

    /// <summary>The level band, 0 to 5.</summary>
    public int GetMappedValue(int level) => throw new NotImplementedException();

    public void TestMappedValue(EnemiesTypes kind, int level) => throw new NotImplementedException();
}
