namespace Kelvaroshin.Game.Combat;

/// <summary>The base of every projectile, with the class-level hit events.</summary>
public class WeaponsProjectileBase : Component
{
    public WeaponProjectileType weaponProjectileType;
    public bool rotate;
    public float rotateAmount = 45;
    public float waitSecAfterHit;
    public float speed;
    public float fireRate;
    public SceneObject? muzzlePrefab;
    public SceneObject? hitPrefab;
    public ParticleEffect? enviormenthit;
    public List<SceneObject> trails = [];
    public Transform? collidedTarget;
    public List<string> listOfTagsCanCollide = [];
    public Vector3 offset;
    public bool collided;
    public Vector3 collidedPos;
    public RigidBody? rb;
    public SceneObject? targetGameObject;
    public Vector3 targetV3;
    public Transform? targetTransform;
    public Vector3 direction;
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
    public int ricoCounter;
    public int wallBounceCounter;
    public List<CharacterCoreController> enemiesBases = [];
    public WeaponStatsBase? weaponsShootFromData;
    public CharacterCoreController? shootingTarget;
    public float timerToDestory = 4;
    public string projectileSoundShootingRef = "";
    public bool haveImpactSound = true;
    public string projectileSoundImpactRef = "";
    public SoundInstance? projectileSoundShooting;
    public SoundInstance? projectileSoundImpact;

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

    public virtual void SetUpStats(WeaponStatsBase newStats) => throw new NotImplementedException();

    public virtual void HandleAttack(
        Vector3 bulletPos,
        SceneObject to,
        Quaternion rotationValue,
        bool AnotherDirection
    ) => throw new NotImplementedException();

    public virtual void HandleAttackAround(Vector3 bulletPos, Vector3 PosTohit) => throw new NotImplementedException();

    public virtual void HandleAttackFromGround(Vector3 bulletPos, Vector3 PosTohit) =>
        throw new NotImplementedException();

    public virtual void AttackRico(
        Vector3 bulletPos,
        SceneObject to,
        Quaternion rotationValue,
        bool AnotherDirection
    ) => throw new NotImplementedException();

    /// <summary>The contact handler.</summary>
    public virtual void OnTriggerContact(Collider other) => throw new NotImplementedException();

    public virtual void CheckEnemy(Collider hitTarget) => throw new NotImplementedException();

    /// <summary>The follow-ups of a hit, in the order bolt, freeze, poison, blaze, ricochet.</summary>
    public virtual void OnHitObject() => throw new NotImplementedException();

    public virtual IEnumerable<Wait> DestroyParticle(float waitTime) => throw new NotImplementedException();

    public virtual IEnumerable<Wait> DestroyParticleEniv(float waitTime) => throw new NotImplementedException();

    public void SetUpStatsFromSameStats(ProjectailStats newValue) => stats = newValue;

    public void SetTarget(SceneObject target) => targetV3 = target.Transform.Position;

    public void RotateToTarget(Vector3 destination) => throw new NotImplementedException();

    public void RotateDiaganol(Vector3 destination, Vector3 newDirection) => throw new NotImplementedException();

    public void RotateDiagonalJump(Vector3 destination, Vector3 newDirection) => throw new NotImplementedException();

    public void OnResetValues()
    {
        collided = false;
        currentTarget = null;
        collidedTarget = null;
        currentAttackCrit = false;
        timerToDestory = 4;
    }

    public void CollidedByEnemy(Collider hitTarget) => throw new NotImplementedException();

    public void HandleBouncyWallEffect(Collider hitTarget) => throw new NotImplementedException();

    public void HandleBoltEffect() => throw new NotImplementedException();

    public void HandleFreezeEffect() => throw new NotImplementedException();

    public void HandlePoisonEffect() => throw new NotImplementedException();

    public void HandleBlazeEffect() => throw new NotImplementedException();

    public void HandleRicochetAttack() => throw new NotImplementedException();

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
}
