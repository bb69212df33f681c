namespace Kelvaroshin.Game.Characters;

/// <summary>The balance rows of one enemy kind.</summary>
public class EnemyStats
{
    /// <summary>The kind's name as the balance sheet writes it.</summary>
    public string EnemyType = "";
    public EnemyCategory enemiesCategory;
    public EnemiesTypes enemiesTypes;

    /// <summary>By level; row 0 is never used.</summary>
    public List<LevelStats> Levels = [];

    /// <summary>Takes the kind and its family from <see cref="EnemyType"/>, for rows brought in from the sheet.</summary>
    public void TryParseEnemyTypes()
    {
        if (!Enum.TryParse<EnemiesTypes>(EnemyType, out var kind) || !Enum.IsDefined(kind))
        {
            Log.Warning("Failed to parse EnemyType to EnemiesTypes.");
            return;
        }
        enemiesTypes = kind;
        enemiesCategory = DetermineCategory(EnemyType);
    }

    public EnemyCategory DetermineCategory(string name)
    {
        if (name.Contains("Skeleton", StringComparison.Ordinal))
            return EnemyCategory.Undead;
        if (name.Contains("Dabb", StringComparison.Ordinal) || name.Contains("Cobra", StringComparison.Ordinal))
            return EnemyCategory.Animals;
        string[] jinn = ["Jinn", "Nasnas", "Hinn", "Ghoul", "Palis"];
        if (jinn.Any(word => name.Contains(word, StringComparison.Ordinal)))
            return EnemyCategory.Jinn;
        Log.Warning("Unknown category for enemy type: " + name);
        return EnemyCategory.Undead;
    }
}
