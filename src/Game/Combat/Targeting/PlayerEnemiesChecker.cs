namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Chooses the hero's target afresh every frame: the nearest enemy that has finished spawning, stands on the
/// ground and can be seen. It also answers who is nearest to an enemy, for the bolts and ricochets.
/// </summary>
public class PlayerEnemiesChecker : SceneSingleton<PlayerEnemiesChecker>
{
    /// <summary>A line of sight shorter than this has no direction.</summary>
    const float Shortest = 1e-5f;

    public LayerMask obstacleLayer;
    public bool enemiesAround;
    public Vector3 offsetPlayer;
    public Vector3 offsetEnemy;
    public Transform? currentEnemy;
    public float closestDistance = float.PositiveInfinity;
    public float distance;
    public Vector3 direction;

    /// <summary>The enemy handler's own live list, never a copy, so deaths and minions show at once.</summary>
    public List<EnemyCoreBase> currentEnemies = [];
    public EnemiesHandler? enemiesHandler;

    public Transform? GetClosetEnemyToPlayer()
    {
        closestDistance = float.PositiveInfinity;
        EnemyCoreBase? best = null;
        var hero = Transform.Position;
        foreach (var enemy in currentEnemies)
        {
            if (!enemy.Owner.IsActive || !enemy.isSpawned)
                continue;
            var at = enemy.Transform.Position;
            if (CheckIfColiderBetweenTargets(hero + offsetPlayer, at + offsetEnemy) || !enemy.onGround)
                continue;
            distance = Vector3.Distance(hero, at);
            if (distance < closestDistance)
                (closestDistance, best) = (distance, enemy);
        }
        currentEnemy = best?.Transform;
        enemiesAround = best is not null;
        enemiesHandler?.targetVisual?.OnSetupTarget(currentEnemy);
        return currentEnemy;
    }

    /// <summary>
    /// The enemy nearest to another within a radius, sight and spawning aside. When no other qualifies, the one
    /// asked from comes back itself, if it could have been chosen.
    /// </summary>
    public Transform? GetClosestEnemy(Transform fromTarget, float radius) =>
        Closest(fromTarget, radius, leaveOutAsker: true) ?? Closest(fromTarget, radius, leaveOutAsker: false);

    /// <summary>Whether an obstacle lies on the straight line between two points.</summary>
    public bool CheckIfColiderBetweenTargets(Vector3 enemyToCheck, Vector3 fromTransPos)
    {
        direction = enemyToCheck - fromTransPos;
        var length = direction.Length();
        var heading = length > Shortest ? direction / length : Vector3.Zero;
        return Physics.CastRay(fromTransPos, heading, length, obstacleLayer) is not null;
    }

    public void EnemiesSpawned(List<EnemyCoreBase> list)
    {
        enemiesHandler ??= EnemiesHandler.Instance;
        currentEnemies = list;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        closestDistance = float.PositiveInfinity;
        currentEnemies = [];
    }

    protected override void OnEnabled() => EnemiesHandler.OnSpawnEnemies += EnemiesSpawned;

    protected override void OnDisabled() => EnemiesHandler.OnSpawnEnemies -= EnemiesSpawned;

    protected override void OnFirstFrame() => enemiesHandler ??= EnemiesHandler.Instance;

    protected override void OnFrame() => GetClosetEnemyToPlayer();

    Transform? Closest(Transform fromTarget, float radius, bool leaveOutAsker)
    {
        closestDistance = radius;
        EnemyCoreBase? best = null;
        foreach (var enemy in currentEnemies)
        {
            var body = enemy.Owner;
            if (body == Owner || !body.IsActive || (leaveOutAsker && body == fromTarget.Owner) || !enemy.onGround)
                continue;
            distance = Vector3.Distance(fromTarget.Position, enemy.Transform.Position);
            if (distance < closestDistance)
                (closestDistance, best) = (distance, enemy);
        }
        return best?.Transform;
    }
}
