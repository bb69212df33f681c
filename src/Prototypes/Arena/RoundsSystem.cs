namespace Kelvaroshin.Prototypes.Arena;

/// <summary>Puts a training dummy, of the first of its templates, on a random free cell of the arena.</summary>
public class RoundsSystem : SceneSingleton<RoundsSystem>
{
    /// <summary>In this height over the ground a dummy's feet stand on a cell.</summary>
    const float Standing = 0.16f;

    public List<Template<DamageTestEnemy>> enemyTests = [];

    /// <summary>The new dummy; none, with a warning, when there is no free cell or no template.</summary>
    public DamageTestEnemy? SpawnEnemy()
    {
        if (SpawnSystem.Instance.GetRandomSpawnGrid() is not { } cell || enemyTests.Count == 0)
        {
            Log.Warning("RoundsSystem-> There is no free cell or no dummy to place");
            return null;
        }
        var dummy = enemyTests[0].Build();
        var at = cell.Transform.Position;
        dummy.Transform.Position = new(at.X, Standing, at.Z);
        Stage.Spawn(dummy.Owner);
        return dummy;
    }
}
