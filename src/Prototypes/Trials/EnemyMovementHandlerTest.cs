namespace Kelvaroshin.Prototypes.Trials;

/// <summary>
/// A test walker in a crowd: it heads for its destination every frame, keeps clear of the others through the crowd
/// avoidance and its own obstacle, and can list the walkers around it.
/// </summary>
public class EnemyMovementHandlerTest : Component
{
    static readonly List<Collider> near = [];

    public NavigationAgent? navAgent;
    public float checkInterval = 0.5f;
    public float minimumMovementThreshold = 0.05f;
    public float obstacleRange = 2;
    public Vector3 currentDestination;
    public Vector3 lastDestination;
    public List<EnemyMovementHandlerTest> obesticlesAround = [];
    public Vector2 awayDistance;
    public float speedMulti = 2;
    public NavigationObstacle? navMeshObstacle;
    public CrowdAvoidance? navAvoidance;

    public void SetDestination(Vector3 destination)
    {
        currentDestination = destination;
        navAgent?.SetDestination(destination);
    }

    /// <summary>Lists the other walkers whose colliders are within <see cref="obstacleRange"/>.</summary>
    public void RecalculatePath()
    {
        Physics.Overlap(Transform.Position, obstacleRange, LayerMask.All, near);
        obesticlesAround =
        [
            .. near.Select(collider => collider.Owner.Find<EnemyMovementHandlerTest>())
                .OfType<EnemyMovementHandlerTest>()
                .Where(walker => walker != this)
                .Distinct(),
        ];
    }

    protected override void OnCreated()
    {
        navAgent = Owner.Find<NavigationAgent>();
        navMeshObstacle = Owner.Find<NavigationObstacle>();
        if (navAgent is not null)
            navAvoidance?.Add(navAgent);
    }

    protected override void OnFrame() => navAgent?.SetDestination(currentDestination);
}
