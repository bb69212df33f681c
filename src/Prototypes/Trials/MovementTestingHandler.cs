namespace Kelvaroshin.Prototypes.Trials;

/// <summary>Sends each of a list of test walkers to a point of the walkable surface, which is chosen at random.</summary>
public class MovementTestingHandler : Component
{
    public Template<EnemyMovementHandlerTest>? enemyMovementHandlerTest;
    public int numberOfEnemies;
    public NavigationSurface? nav;
    public Vector3 centerPoint;
    public List<EnemyMovementHandlerTest> enemies = [];

    /// <summary>
    /// Each walker goes to where a point far out in a random direction meets the surface: somewhere along its edge.
    /// </summary>
    public void ChangePositions()
    {
        foreach (var enemy in enemies)
            enemy.SetDestination(GenerateRandomNavMeshPosition(centerPoint, 1000000));
    }

    /// <summary>
    /// The walkable point nearest to a random one within <paramref name="range"/> of the centre, if there is one that
    /// near; the zero vector otherwise. The whole surface is the area "Walkable".
    /// </summary>
    public Vector3 GenerateRandomNavMeshPosition(Vector3 center, float range)
    {
        var point = center + Rng.Rules.InBall() * range;
        return NavigationSurface.Current?.Nearest(point, range) ?? Vector3.Zero;
    }
}
