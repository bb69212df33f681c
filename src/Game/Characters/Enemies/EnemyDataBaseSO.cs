namespace Kelvaroshin.Game.Characters;

/// <summary>A page of the enemy catalogue: the enemies of one group.</summary>
public class EnemyDataBaseSO : DataAsset
{
    public EnemyType typeOfEnemies;
    public List<EnemyDataElement> listOfEnemiesOfThisType = [];
}
