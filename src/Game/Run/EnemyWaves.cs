namespace Kelvaroshin.Game.Run;

/// <summary>The enemies of one wave.</summary>
public class EnemyWaves
{
    public List<Template<EnemyCoreBase>> Enemies = [];
}
