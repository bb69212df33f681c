/*
 * Flies one pooled shot from its launch until it is switched off. SetUpStats or
 * SetUpStatsFromSameStats has to run first, because the launches read stats. HandleAttack,
 * HandleAttackAround or AttackRico then places the object, clears the last flight's state and
 * switches it on. OnPhysicsStep moves straight shots along their forward axis, while a tween
 * carries arcs and finishes in EndArc. Once collided is set, HoldWhereStopped pins a straight shot
 * in place. A dead target, the timer in OnFrame or a Destroy coroutine switches the object off,
 * and OnDisabled readies it for its next flight.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>
/// The base of every projectile, with the class-level hit events. A pooled object: free while it is switched off,
/// flying from a launch until it stops, and back in the pool when it switches itself off.
/// </summary>
public partial class WeaponsProjectileBase : Component, IContactListener
{
    /// <summary>A projectile that touches nothing ends after this long.</summary>
    const float Lifetime = 4;

    /// <summary>The height at which straight shots fly and stopped ones rest.</summary>
    const float FlightHeight = 0.5f;

    public WeaponProjectileType weaponProjectileType;
    public bool rotate;
    /// <summary>
    /// Degrees turned per physics step, not per second: the default 45 makes a full turn in 8
    /// steps.
    /// </summary>
    public float rotateAmount = 45;
    /// <summary>
    /// Seconds a landed arc stays visible before EndArc's coroutine switches it off. The Lifetime
    /// timer keeps running meanwhile and can end it sooner.
    /// </summary>
    public float waitSecAfterHit;
    /// <summary>
    /// Overwritten by Aim at each aimed launch and set to 0 by EndArc, so a value set beforehand
    /// does not survive HandleAttack.
    /// </summary>
    public float speed;
    public float fireRate;
    public SceneObject? muzzlePrefab;
    public SceneObject? hitPrefab;
    public ParticleEffect? enviormenthit;
    public List<SceneObject> trails = [];
    public Transform? collidedTarget;
    public List<string> listOfTagsCanCollide = [];
    /// <summary>
    /// Added to the forward vector before scaling, in world axes: forward (0, 0, 1) with offset
    /// (0.5, 0, 0) drifts half a unit sideways for each unit ahead.
    /// </summary>
    public Vector3 offset;
    /// <summary>
    /// While this is true, HoldWhereStopped needs a living collidedTarget; without one it switches
    /// the projectile off on the next step.
    /// </summary>
    public bool collided;
    public Vector3 collidedPos;
    public RigidBody? rb;
    public SceneObject? targetGameObject;
    /// <summary>
    /// A snapshot taken at launch; the shot does not follow a target that walks away from it.
    /// </summary>
    public Vector3 targetV3;
    public Transform? targetTransform;
    public Vector3 direction;
    /// <summary>
    /// The turn computed when aiming, which HoldWhereStopped puts back at each step so that a stuck
    /// shot keeps its angle.
    /// </summary>
    public Quaternion rotation;
    public SceneObject? visual;
    public EnemyTakingDamagestats currentEnemyDamageStats = null!;
    public ProjectailStats? stats;
    public bool currentAttackCrit;
    public Vector3 towards;
    public List<Transform> tList = [];
    public CharacterCoreController? currentTarget;
    public List<CharacterCoreController> targetsThatGotHitByRico = [];
    public int currentDamage;
    public Collider? bc;
    /// <summary>
    /// The two counters and targetsThatGotHitByRico describe a whole chain of hits, so HandleAttack
    /// resets them but AttackRico leaves them alone.
    /// </summary>
    public int ricoCounter;
    public int wallBounceCounter;
    public List<CharacterCoreController> enemiesBases = [];
    /// <summary>
    /// The weapon's live record, in which later ability changes show, unlike the plain values
    /// copied into stats.
    /// </summary>
    public WeaponStatsBase? weaponsShootFromData;
    public CharacterCoreController? shootingTarget;
    public float timerToDestory = Lifetime;
    public string projectileSoundShootingRef = "";
    public bool haveImpactSound = true;
    public string projectileSoundImpactRef = "";
    public SoundInstance? projectileSoundShooting;
    public SoundInstance? projectileSoundImpact;

    /// <summary>The scale it was made with, which a punch of an arc cut short must not leave behind.</summary>
    Vector3 madeScale = Vector3.One;

    /// <summary>
    /// These events are static, so they outlive any projectile or scene object; a subscriber stays
    /// referenced until it unsubscribes.
    /// </summary>
    public static event Action<Transform, Transform>? OnHitWithBoltEffect;

    /// <summary>Duration, damage per tick, target.</summary>
    public static event Action<float, float, CharacterCoreController>? OnHitWithPoisonEffect;

    /// <summary>Duration, damage per tick, target.</summary>
    public static event Action<float, float, CharacterCoreController>? OnHitWithBlazeEffect;

    /// <summary>Target, duration.</summary>
    public static event Action<Transform, float>? OnHitWithFreezeCharacterEffect;

    /// <summary>Target, slow fraction, duration.</summary>
    public static event Action<BasicEnemyCore, float, float>? OnHitWithSlowEffect;
    public static event Action<EnemyTakingDamagestats>? OnDamageEnemy;

    /// <summary>Raised on every critical hit.</summary>
    public static event Action? OnHitFeedBack;

    /// <summary>Target, projectile, damage, crit, push.</summary>
    public static event Action<
        CharacterCoreController,
        WeaponsProjectileBase,
        int,
        bool,
        bool
    >? OnCharacterTakingDamage;
    public static event Action? OnWeaponsProjectileSpawn;

    /// <summary>The height above a character's feet at which it is aimed at: the middle of its body.</summary>
    public static float AimHeight(SceneObject character) => character.Find<CalculateBounds>()?.bounds.Center.Y ?? 0;

    /// <summary>
    /// Adds the aim height to the character's position: feet at Y 0 and a body centre at 0.9 give Y
    /// 0.9. A character without CalculateBounds is aimed at by its feet.
    /// </summary>
    public static Vector3 AimPoint(SceneObject character) =>
        character.Transform.Position + Vector3.UnitY * AimHeight(character);

    /// <summary>
    /// Takes a snapshot of the weapon for this projectile. Numbers and switches are copied, but the
    /// sub-records are passed by reference, so a change inside one reaches shots that are already
    /// set up.
    /// </summary>
    public virtual void SetUpStats(WeaponStatsBase newStats)
    {
        weaponsShootFromData = newStats;
        stats = new()
        {
            damageMin = newStats.minDamage,
            damageMax = newStats.maxDamage,
            shootSpeed = newStats.attackSpeed,
            diagonalDirection = newStats.diagonalDirection,
            critChancePercentage = newStats.critChancePercentage,
            boltElementActivated = newStats.boltAbilityAttack,
            freezeEffectActivated = newStats.freezeAbilityAttack,
            poisonEffectActivated = newStats.poisonAbilityAttack,
            blazeEffectActivated = newStats.blazeAbilityAttack,
            ricochetAttack = newStats.ricochetAttack,
            bouncyWalls = newStats.bouncyWallAttack,
            piercing = newStats.piercingShotAttack,
            jumpProjectile = newStats.jumpProjectile,
            groundUpAttack = newStats.groundUpAttack,
            boltElementStats = newStats.boltElementStats,
            freezeElementStats = newStats.freezeElementStats,
            poisonElementStats = newStats.poisonElementStats,
            blazeElementStats = newStats.blazeElementStats,
            ricochetAttackAmplifierStats = newStats.ricochetAttackAmplifier,
            bouncyWallsAttackAmplifierStats = newStats.bouncyWallsAttackAmplifierStats,
            jumpStats = newStats.jumpStats,
            groundUpAttackStats = newStats.groundUpAttackStats,
            frontAttackStats = newStats.FrontAttackStats,
        };
    }

    /// <summary>Launches the projectile at a character: straight, or in an arc when the shot jumps.</summary>
    /// <param name="AnotherDirection">Whether <paramref name="rotationValue"/> turns the shot off its aim.</param>
    public virtual void HandleAttack(Vector3 bulletPos, SceneObject to, Quaternion rotationValue, bool AnotherDirection)
    {
        // The impact sound is started when the shot ends against the scenery; starting it here would sound it at every
        // launch.
        projectileSoundShooting?.Stop(fadeOut: false);
        // Both sounds are cut before the restart, since a pooled object may still be playing those
        // of its last flight.
        projectileSoundImpact?.Stop(fadeOut: false);
        projectileSoundShooting?.Start();
        visual?.SetActive(true);
        muzzlePrefab?.SetActive(true);

        // Starting at the target's aim height keeps the line to a target standing at Y 0 level, so
        // the direction found below has no pitch.
        Transform.Position = bulletPos with { Y = AimHeight(to) };
        // Has to come before Aim, which fills in the new target, and before the object starts to
        // run with a stale collided flag or a spent timer.
        OnResetValues();
        (ricoCounter, wallBounceCounter) = (0, 0);
        // A new list rather than Clear, so a holder of the old one keeps its contents.
        targetsThatGotHitByRico = [];
        Aim(to);

        Owner.SetActive(true);
        bc?.Enabled = true;
        if (stats!.jumpProjectile)
        {
            // The sideways shift uses the quaternion's Y component, not an angle: a pure 30 degree
            // yaw has Y = sin 15° ≈ 0.26, which moves the landing point about 5.2 units along
            // world X. An unturned arc instead makes its body kinematic, so that physics does not
            // disturb the tween until LoosenAfter releases it.
            var end = targetV3;
            if (AnotherDirection)
                end.X += 20 * rotationValue.Y;
            else
                rb?.IsKinematic = true;
            Arc(end, loosenNearTheEnd: true);
        }
        else if (AnotherDirection)
            RotateDiaganol(targetV3, rotationValue);
        else
            RotateToTarget(targetV3);
        enemiesBases.Clear();

        // Done after aiming, so that the heading comes from the aim height while the flight itself
        // runs at FlightHeight. Level then removes any pitch, which would make the shot climb or
        // dive as it moves along its forward axis.
        Transform.Position = Transform.Position with { Y = FlightHeight };
        Level();
    }

    /// <summary>Lobs the projectile onto a point of the ground.</summary>
    public virtual void HandleAttackAround(Vector3 bulletPos, Vector3 PosTohit)
    {
        visual?.SetActive(true);
        muzzlePrefab?.SetActive(true);
        Transform.Position = bulletPos;
        OnResetValues();
        Owner.SetActive(true);
        bc?.Enabled = true;
        // Aim is not called here, so speed, shootingTarget and targetV3 keep their earlier values.
        // The arc still needs stats with jumpStats set.
        Arc(PosTohit, loosenNearTheEnd: false);
        enemiesBases.Clear();
    }

    public virtual void HandleAttackFromGround(Vector3 bulletPos, Vector3 PosTohit) =>
        HandleAttackAround(bulletPos, PosTohit);

    /// <summary>Sends the projectile on from where it is at another character, keeping its chain.</summary>
    public virtual void AttackRico(Vector3 bulletPos, SceneObject to, Quaternion rotationValue, bool AnotherDirection)
    {
        muzzlePrefab?.SetActive(true);
        // Unlike HandleAttack, this leaves the shot at the target's aim height and keeps its
        // pitch; it also flies straight whatever jumpProjectile says.
        Transform.Position = bulletPos with { Y = AimHeight(to) };
        OnResetValues();
        Aim(to);
        Owner.SetActive(true);
        if (AnotherDirection)
            RotateDiaganol(targetV3, rotationValue);
        else
            RotateToTarget(targetV3);
        enemiesBases.Clear();
    }

    /// <summary>
    /// Waits, then switches the object off, which returns it to the pool.
    /// </summary>
    public virtual IEnumerable<Wait> DestroyParticle(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Ends a shot against the scenery. The impact sound and effect get only waitTime to play,
    /// because switching the object off makes OnDisabled cut the sound.
    /// </summary>
    public virtual IEnumerable<Wait> DestroyParticleEniv(float waitTime)
    {
        projectileSoundShooting?.Stop(fadeOut: true);
        if (haveImpactSound)
            projectileSoundImpact?.Start();
        if (enviormenthit is not null)
        {
            enviormenthit.Owner.SetActive(true);
            enviormenthit.Play();
        }
        yield return Wait.Seconds(waitTime);
        enviormenthit?.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Shares the given record instead of copying it, so projectiles set up this way see each
    /// other's changes to it.
    /// </summary>
    public void SetUpStatsFromSameStats(ProjectailStats newValue) => stats = newValue;

    /// <summary>
    /// Aims at the target's own position, its feet, whereas Aim uses the middle of the body. The
    /// shot is not turned until one of the Rotate methods runs.
    /// </summary>
    public void SetTarget(SceneObject target) => targetV3 = target.Transform.Position;

    public void RotateToTarget(Vector3 destination) => (direction, rotation) = FaceToward(Transform, destination);

    /// <summary>Turns a shot to face a point, and returns the way there and the turn.</summary>
    public static (Vector3 Direction, Quaternion Rotation) FaceToward(Transform shot, Vector3 destination)
    {
        // Not normalised: its length is the distance to the destination, so a shot at the origin
        // facing (3, 0, 4) gets a direction of length 5.
        var direction = destination - shot.Position;
        var rotation = Rotations.Facing(direction);
        shot.Rotation = rotation;
        return (direction, rotation);
    }

    /// <summary>Heads for a point, turned by an extra rotation about the shot's own axes.</summary>
    public void RotateDiaganol(Vector3 destination, Quaternion newDirection)
    {
        // The field keeps the unturned way to the destination; only rotation includes the extra
        // turn, and the flight follows the transform.
        direction = destination - Transform.Position;
        rotation = Rotations.Facing(direction) * newDirection;
        Transform.Rotation = rotation;
    }

    public void RotateDiagonalJump(Vector3 destination, Quaternion newDirection) =>
        RotateDiaganol(destination, newDirection);

    /// <summary>
    /// Clears what one flight leaves behind, both at launch and when switched off. Chain counters,
    /// stats and the body's kinematic state are not touched.
    /// </summary>
    public void OnResetValues()
    {
        collided = false;
        currentTarget = null;
        collidedTarget = null;
        currentAttackCrit = false;
        timerToDestory = Lifetime;
    }

    /// <summary>
    /// C# lets only the declaring class invoke an event, so subclasses raise the shared events
    /// through these wrappers. With no subscribers they do nothing.
    /// </summary>
    protected static void RaiseOnHitWithBoltEffect(Transform from, Transform to) =>
        OnHitWithBoltEffect?.Invoke(from, to);

    protected static void RaiseOnHitWithPoisonEffect(float duration, float damage, CharacterCoreController target) =>
        OnHitWithPoisonEffect?.Invoke(duration, damage, target);

    protected static void RaiseOnHitWithBlazeEffect(float duration, float damage, CharacterCoreController target) =>
        OnHitWithBlazeEffect?.Invoke(duration, damage, target);

    protected static void RaiseOnHitWithFreezeCharacterEffect(Transform target, float duration) =>
        OnHitWithFreezeCharacterEffect?.Invoke(target, duration);

    protected static void RaiseOnHitWithSlowEffect(BasicEnemyCore target, float slow, float duration) =>
        OnHitWithSlowEffect?.Invoke(target, slow, duration);

    protected static void RaiseOnDamageEnemy(EnemyTakingDamagestats damage) => OnDamageEnemy?.Invoke(damage);

    protected static void RaiseOnHitFeedBack() => OnHitFeedBack?.Invoke();

    protected static void RaiseOnCharacterTakingDamage(
        CharacterCoreController target,
        WeaponsProjectileBase projectile,
        int damage,
        bool crit,
        bool push
    ) => OnCharacterTakingDamage?.Invoke(target, projectile, damage, crit, push);

    /// <summary>The hero's launches raise it.</summary>
    public static void RaiseOnWeaponsProjectileSpawn() => OnWeaponsProjectileSpawn?.Invoke();

    protected override void OnCreated()
    {
        rb = Owner.Find<RigidBody>();
        currentEnemyDamageStats = new();
        bc = Owner.Find<Collider>();
        // Read before any arc can punch the scale, since OnDisabled restores this value after each
        // flight.
        madeScale = Transform.LocalScale;
        if (projectileSoundShootingRef != "")
            projectileSoundShooting = new(projectileSoundShootingRef);
        if (haveImpactSound && projectileSoundImpactRef != "")
            projectileSoundImpact = new(projectileSoundImpactRef);
    }

    protected override void OnFirstFrame() => muzzlePrefab?.SetActive(true);

    protected override void OnPhysicsStep()
    {
        // Runs before the early return, so arcs and ground attacks spin as well.
        if (rotate && visual is not null)
            visual.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotateAmount * Deg);
        // Arcs are moved by their tween; adding the forward step would pull them off their path.
        if (stats is null || stats.jumpProjectile || stats.groundUpAttack)
            return;

        // With no offset, a shootSpeed of 2 becomes speed 30 in Aim and 30 * 0.3 = 9 units a
        // second here, or about 36 units within the 4 second Lifetime.
        var move = (Transform.Forward + offset) * speed * Time.Delta * 0.3f;
        if (rb is not null)
            rb.MoveBy(move);
        else
            Transform.Position += move;
        // Last, so that for a stopped shot the held position overrides the move just made.
        HoldWhereStopped();
    }

    protected override void OnFrame()
    {
        // A shot is withdrawn as soon as its intended target dies, even in mid-flight. Targets
        // without a CharacterCoreController leave shootingTarget null and skip this.
        if (shootingTarget is { isDead: true })
            Owner.SetActive(false);
        // Limits the whole flight, including the wait after a hit. An arc's duration plus
        // waitSecAfterHit therefore has to stay under Lifetime, or the shot disappears early: 1 +
        // 2 seconds fits, 3 + 2 does not.
        if (timerToDestory >= 0)
            timerToDestory -= Time.Delta;
        else
        {
            Owner.SetActive(false);
            timerToDestory = Lifetime;
        }
    }

    protected override void OnDisabled()
    {
        targetsThatGotHitByRico.Clear();
        projectileSoundShooting?.Stop(fadeOut: false);
        projectileSoundImpact?.Stop(fadeOut: false);
        OnResetValues();
        // An arc left running would carry the projectile off on its next flight.
        Transform.KillTweens();
        // Restored only after the tweens are killed, as a running punch would overwrite it.
        Transform.LocalScale = madeScale;
    }

    /// <summary>
    /// Degrees to radians.
    /// </summary>
    const float Deg = MathF.PI / 180;

    /// <summary>
    /// Records the target and derives the flight speed. It reads stats, so SetUpStats has to have
    /// run.
    /// </summary>
    void Aim(SceneObject to)
    {
        targetGameObject = to;
        shootingTarget = to.Find<CharacterCoreController>();
        targetV3 = AimPoint(to);
        speed = stats!.shootSpeed * 15;
        targetTransform = to.Transform;
    }

    /// <summary>Drops the pitch, keeping the heading and the roll.</summary>
    void Level()
    {
        // X is the pitch and is replaced by 0; Y and Z pass through.
        var angles = Transform.Rotation.ToEuler();
        Transform.Rotation = Rotations.Euler(0, angles.Y, angles.Z);
    }

    /// <summary>
    /// Starts a single jump to the end point and a scale punch of the same length, so both finish
    /// together. It needs stats and its jumpStats, and EndArc takes over on landing.
    /// </summary>
    void Arc(Vector3 end, bool loosenNearTheEnd)
    {
        var jump = stats!.jumpStats!;
        Transform.TweenJump(end, jump.jumpPower, 1, jump.duration).WithEase(Ease.Linear).OnGameTime().Then(EndArc);
        Transform.PunchScale(new(0.8f), jump.duration, vibrato: 0, elasticity: 1).WithEase(Ease.Linear).OnGameTime();
        // With a duration of 1 second the body is released at 0.9, shortly before landing.
        if (loosenNearTheEnd)
            Run(LoosenAfter(0.9f * jump.duration));
    }

    IEnumerable<Wait> LoosenAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // A shot that has already hit something keeps its body as the hit left it.
        if (!collided)
            rb?.IsKinematic = false;
    }

    /// <summary>
    /// Stops a landed arc: the trails are detached first so that they outlast the projectile, then
    /// the body is frozen and the switch-off is scheduled.
    /// </summary>
    void EndArc()
    {
        ReleaseTrails();
        muzzlePrefab?.SetActive(false);
        speed = 0;
        rb?.IsKinematic = true;
        Run(DestroyParticle(waitSecAfterHit));
    }

    /// <summary>After the move of a stopped projectile: ride along with the enemy it is stuck in, or stay put.</summary>
    void HoldWhereStopped()
    {
        if (!collided)
            return;
        // The thing it stuck in is gone, so there is nothing left to ride on or rest against.
        if (!collidedTarget.IsAlive())
        {
            Owner.SetActive(false);
            return;
        }
        // An enemy's aim point is read afresh at each step because it moves; other surfaces use
        // the recorded contact point.
        Transform.Position = collidedTarget.Owner.Tag == EnemyTag ? AimPoint(collidedTarget.Owner) : collidedPos;
        Transform.Rotation = rotation;
    }

    /// <summary>Leaves the trails where they are in the world; those that emit die once their last particle has.</summary>
    void ReleaseTrails()
    {
        foreach (var trail in trails)
        {
            // The list is not emptied after release, so a reused projectile can meet trails
            // destroyed since an earlier flight.
            if (!trail.IsAlive())
                continue;
            // Climbs to the topmost ancestor, which stays active when the projectile is switched
            // off.
            var world = trail;
            while (world.Parent is { } parent)
                world = parent;
            trail.SetParent(world, keepWorldPose: true);
            if (trail.Find<ParticleEffect>() is not { } effect)
                continue;
            effect.Stop();
            // Waits out the emission and the longest particle life: a duration of 1 and a longest
            // life of 0.5 give 1.5 seconds.
            After(effect.Recipe.Duration + effect.Recipe.Life.Most, trail.Destroy);
        }
    }
}
