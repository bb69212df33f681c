namespace Kelvaroshin.Game.Characters;

/// <summary>The core of every enemy of the game.</summary>
public class BasicEnemyCore : EnemyCoreBase
{
    public float delayAfterSpawn;
    public float m_DelayAfterSpawn;
    public float orignalSpeed;
    public float slowTimer;
    public bool slowStarts;

    /// <summary>Raised by the enemy states to start an attack, with the attack speed.</summary>
    public event Action<float>? OnAttackTriggerEvent;
    public float attackSpeed = 2;
    public float idleCooldown = 1;
    public float _IdleCooldown;
    public SceneObject? visuals;
    public SceneObject? canvas;
    public Transform? player;

    public static event Action? OnEnemyStartSpawning;
    public static event Action? OnEnemyGetHit;

    ActionAnimationKeyFrameHandler? heardRelay;
    EnemyVisualFeedBackController? heardFeedback;
    Collider? body;
    bool takingAHit;

    public override void OnStartSpawn()
    {
        // One made ahead while the pool fills is not coming into a fight: told, it would sound a rising out of the
        // sand with nothing to see, as every run begins.
        if (EnemiesHandler.Instance is not { allEnemiesFinished: false })
            OnEnemyStartSpawning?.Invoke();
        characterIdle = true;
        m_DelayAfterSpawn = delayAfterSpawn;
        if (GetNavMeshAgent() is { } navigation)
            orignalSpeed = navigation.Speed;
        GetCharacterVisualFeedBackController<EnemyVisualFeedBackController>()?.SpawningChangingColors();
        if (player.IsAlive() && (player.Position - Transform.Position).Flat() is var toHero && !toHero.IsZero())
            Transform.Rotation = Rotations.Facing(toHero);
    }

    public override void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    )
    {
        if (character != this)
            return;
        takingAHit = true;
        try
        {
            base.OnCharacterTakingDamage(character, projectile, damage, crit, push);
        }
        finally
        {
            takingAHit = false;
        }
        if (characterHealth is { CurrentHealth: <= 0 })
            StopActing();
        OnEnemyGetHit?.Invoke();
    }

    /// <summary>A death by a hit stops the enemy once the hit is told; any other death, such as a burn, at once.</summary>
    public override void OnCharacterDeath()
    {
        if (!takingAHit)
            StopActing();
    }

    public void RaiseOnAttackTriggerEvent(float speed) => OnAttackTriggerEvent?.Invoke(speed);

    /// <summary>Slows this enemy for a while; a slow already in force is neither renewed nor stacked.</summary>
    public void ReduceMovemenetSpeed(BasicEnemyCore target, float percantage, float timer)
    {
        if (target != this || slowStarts || GetNavMeshAgent() is not { } navigation)
            return;
        navigation.Speed -= navigation.Speed * percantage;
        slowTimer = timer;
        slowStarts = true;
    }

    public void ResetMovemenetSpeed(BasicEnemyCore target)
    {
        if (target != this || !slowStarts || GetNavMeshAgent() is not { } navigation)
            return;
        navigation.Speed = orignalSpeed;
        slowStarts = false;
    }

    public void OnAttackFinished() => characterMoving = true;

    public void OnFullySpawnedAfterEffects()
    {
        canvas?.SetActive(true);
        characterIdle = true;
        isSpawned = true;
        body?.IsTrigger = false;
        characterHealth?.InitializeCharacterHealth(GetStats().Item2);
    }

    public Transform? GetPlayerPos() => player.IsAlive() ? player : player = EnemiesHandler.Instance?.playerTransform;

    protected override void OnCreated()
    {
        base.OnCreated();
        body = Owner.Find<Collider>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WeaponsProjectileBase.OnHitWithSlowEffect += ReduceMovemenetSpeed;
        heardRelay = GetAnimationKeyFrameHandler();
        heardRelay?.OnAttackFinishedEvent += OnAttackFinished;
        heardFeedback = GetCharacterVisualFeedBackController<EnemyVisualFeedBackController>();
        heardFeedback?.OnFinishedSpawning += OnFullySpawnedAfterEffects;

        isSpawned = false;
        player = EnemiesHandler.Instance?.playerTransform;
        OnStartSpawn();
        ResetMovemenetSpeed(this);
        Hide();
    }

    protected override void OnFrame()
    {
        if (!slowStarts)
            return;
        if (slowTimer > 0)
            slowTimer -= Time.Delta;
        if (slowTimer <= 0)
            ResetMovemenetSpeed(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WeaponsProjectileBase.OnHitWithSlowEffect -= ReduceMovemenetSpeed;
        heardRelay?.OnAttackFinishedEvent -= OnAttackFinished;
        heardFeedback?.OnFinishedSpawning -= OnFullySpawnedAfterEffects;
        (heardRelay, heardFeedback) = (null, null);
        ResetMovemenetSpeed(this);
        isSpawned = false;
        Hide();
    }

    /// <summary>The corpse no longer blocks, and states and conditions leave it alone.</summary>
    void StopActing()
    {
        body?.IsTrigger = true;
        isSpawned = false;
    }

    void Hide()
    {
        visuals?.SetActive(false);
        canvas?.SetActive(false);
    }
}
