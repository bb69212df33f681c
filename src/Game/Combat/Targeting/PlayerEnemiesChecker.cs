namespace Kelvaroshin.Game.Combat;

/// <summary>Chooses the hero's target: the nearest enemy that is spawned, grounded and in sight.</summary>
public class PlayerEnemiesChecker : SceneSingleton<PlayerEnemiesChecker>
{
    public LayerMask obstacleLayer;
    public bool enemiesAround;
    public Vector3 offsetPlayer;
    public Vector3 offsetEnemy;
    public Transform? currentEnemy;
    public float closestDistance = float.PositiveInfinity;
    public float distance;
    public Vector3 direction;
    public List<EnemyCoreBase> currentEnemies = [];
    public EnemiesHandler? enemiesHandler;

    public Transform? GetClosetEnemyToPlayer() => throw new NotImplementedException();

    public Transform? GetClosestEnemy(Transform fromTarget, float radius) => throw new NotImplementedException();

    public bool CheckIfColiderBetweenTargets(Vector3 enemyToCheck, Vector3 fromTransPos) =>
        throw new NotImplementedException();

    public void EnemiesSpawned(List<EnemyCoreBase> list) => throw new NotImplementedException();
}
