namespace Kelvaroshin.Game.Characters;

/// <summary>The balance rows of one enemy kind.</summary>
public class EnemyStats
{
    public string EnemyType = "";
    public EnemyCategory enemiesCategory;
    public EnemiesTypes enemiesTypes;
    public List<LevelStats> Levels = [];

    public void TryParseEnemyTypes() => throw new NotImplementedException();

    public EnemyCategory DetermineCategory(string name) => throw new NotImplementedException();
}
