namespace Kelvaroshin.Game.Run;

/// <summary>An enemy of a wave and where it stands.</summary>
public class EnemyTypeWithData
{
    public EnemyData enemyType = new();
    public Transform? enemyTransform;
}
