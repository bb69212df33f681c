namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older target scanner, of physics queries and a field of view, for enemies that carry the older
/// <see cref="Health"/>. It remembers its last target while nothing new qualifies. The hero's targets now come from
/// <see cref="PlayerEnemiesChecker"/>; this one acts only where a scene holds it.
/// </summary>
public class EnemiesChecker : SceneSingleton<EnemiesChecker>
{
    /// <summary>How far the first look of all and a look without a target reach.</summary>
    const float FarReach = 10000;

    /// <summary>How far the look of every frame reaches.</summary>
    const float FrameReach = 1500;

    public bool enemiesAround;
    public Transform? currentEnemy;
    public LayerMask enemyLayer;
    public TargetVisual? targetVisual;

    /// <summary>The reach of <see cref="FieldOfViewCheck"/>.</summary>
    public float radius = 50;

    /// <summary>The field of view, in degrees, centred on the scanner's forward direction.</summary>
    public float angle = 90;
    public LayerMask obstructionMask;
    public float minimumDistance = float.PositiveInfinity;
    public List<Collider> hitColliders = [];
    public Transform player = null!;
    public SceneObject? currentEnemyObject;
    public SceneObject? lastCheckedNearObject;

    readonly List<Collider> inView = [];

    public void CheckAround()
    {
        if (hitColliders.Count == 0)
            NoEnemiesAround();
        foreach (var collider in hitColliders)
        {
            if (!IsCandidate(collider) || !IsAlive(collider))
                continue;
            var distance = DistanceTo(collider);
            if (distance < minimumDistance)
                (minimumDistance, lastCheckedNearObject) = (distance, collider.Owner);
        }
        if (currentEnemyObject is not null)
            FollowNearest();
        else
            LookFarAndWide();
    }

    public void NoEnemiesAround()
    {
        targetVisual?.Owner.SetActive(false);
        enemiesAround = false;
        (currentEnemy, currentEnemyObject) = (null, null);
    }

    /// <summary>Whether something other than the scanner and the enemy stands between them.</summary>
    public bool CheckIfColiderInfront(Transform enemyToCheck)
    {
        var toEnemy = enemyToCheck.Position - Transform.Position;
        return Physics.CastRay(Transform.Position, toEnemy, toEnemy.Length(), obstructionMask) is { } hit
            && hit.Collider.Owner != Owner
            && hit.Collider.Owner != enemyToCheck.Owner;
    }

    /// <summary>Whether the first enemy within <see cref="radius"/> is in the field of view and in sight.</summary>
    public bool FieldOfViewCheck()
    {
        Physics.Overlap(Transform.Position, radius, enemyLayer, inView);
        return inView.Count > 0 && InFieldOfView(inView[0]) && InSight(inView[0]);
    }

    /// <summary>The enemy last seen that is nearest to another, within a distance.</summary>
    public Transform? GetTheClosetEnemyFromPos(Transform from, float closestDistanceValue)
    {
        Transform? closest = null;
        var best = float.PositiveInfinity;
        foreach (var collider in hitColliders)
        {
            if (collider.Owner == from.Owner)
                continue;
            var distance = Vector3.Distance(from.Position, collider.Transform.Position);
            if (distance <= closestDistanceValue && distance < best)
                (best, closest) = (distance, collider.Transform);
        }
        return closest;
    }

    protected override void OnFirstFrame()
    {
        player = Transform;
        minimumDistance = float.PositiveInfinity;
        Physics.Overlap(player.Position, FarReach, enemyLayer, hitColliders);
        foreach (var collider in hitColliders)
        {
            var distance = DistanceTo(collider);
            if (distance >= minimumDistance)
                continue;
            minimumDistance = distance;
            if (currentEnemy != collider.Transform && currentEnemyObject != collider.Owner)
                Aim(collider.Owner);
        }
        if (hitColliders.Count == 0)
            targetVisual?.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        minimumDistance = float.PositiveInfinity;
        Physics.Overlap(player.Position, FrameReach, enemyLayer, hitColliders);
        CheckAround();
    }

    /// <summary>
    /// Aims at the nearest candidate of this look, or at the one remembered from an earlier look. A remembered one that
    /// has died unspawned gives way, in the next frame, to the nearest living and spawned enemy, seen or not.
    /// </summary>
    void FollowNearest()
    {
        NoEnemiesAround();
        if (lastCheckedNearObject is not { } nearest)
            return;
        Aim(nearest);
        if (IsAlive(nearest) || IsSpawned(nearest))
            return;
        foreach (var collider in hitColliders)
        {
            var distance = DistanceTo(collider);
            if (distance < minimumDistance && IsAlive(collider.Owner) && IsSpawned(collider.Owner))
                (minimumDistance, lastCheckedNearObject, enemiesAround) = (distance, collider.Owner, true);
        }
    }

    /// <summary>With no target, looks as far as it can and takes the nearest candidate.</summary>
    void LookFarAndWide()
    {
        minimumDistance = float.PositiveInfinity;
        Physics.Overlap(player.Position, FarReach, enemyLayer, hitColliders);
        NoEnemiesAround();
        foreach (var collider in hitColliders)
        {
            if (!IsCandidate(collider))
                continue;
            var distance = DistanceTo(collider);
            if (distance >= minimumDistance || !IsSpawned(collider.Owner) || !IsAlive(collider.Owner))
                continue;
            minimumDistance = distance;
            if (currentEnemy != collider.Transform && currentEnemyObject != collider.Owner)
                Aim(collider.Owner);
        }
        if (hitColliders.Count == 0)
            NoEnemiesAround();
    }

    void Aim(SceneObject enemy)
    {
        (currentEnemyObject, currentEnemy, enemiesAround) = (enemy, enemy.Transform, true);
        targetVisual?.OnSetupTarget(enemy.Transform);
    }

    // Where several are in reach, one with something in front of it is passed over.
    bool IsCandidate(Collider collider) =>
        (hitColliders.Count < 2 || !CheckIfColiderInfront(collider.Transform))
        && InFieldOfView(collider)
        && InSight(collider);

    bool InFieldOfView(Collider collider) =>
        AngleBetween(Transform.Forward, (collider.Transform.Position - Transform.Position).Unit()) < angle * 0.5f;

    bool InSight(Collider collider)
    {
        var toEnemy = collider.Transform.Position - Transform.Position;
        return Physics.CastRay(Transform.Position, toEnemy.Unit(), toEnemy.Length(), obstructionMask) is null;
    }

    float DistanceTo(Collider collider) => Vector3.Distance(player.Position, collider.Transform.Position);

    static float AngleBetween(Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        return lengths == 0
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }

    // An enemy without the older health, or without a core, can neither be alive nor spawned for this scanner.
    static bool IsAlive(Collider collider) => IsAlive(collider.Owner);

    static bool IsAlive(SceneObject enemy) => enemy.Find<Health>() is { currentHealth: > 0 };

    static bool IsSpawned(SceneObject enemy) => enemy.Find<BasicEnemyCore>() is { isSpawned: true };
}
