namespace Kelvaroshin.Game.Run;

/// <summary>A room's waves of enemies, one after another.</summary>
public class EnemyWavesSO : DataAsset
{
    public List<EnemyWaves> listOfWaves = [];
}
