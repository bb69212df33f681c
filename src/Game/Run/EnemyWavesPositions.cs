namespace Kelvaroshin.Game.Run;

/// <summary>One enemy's place in a wave.</summary>
public class EnemyWavesPositions
{
    public EnemyTypeWithData enemiesBase = new();
}
