/*
 * Translates an enemy's events and flags into animator parameters. OnCreated looks up the
 * parameter ids and the neighbouring components; OnEnabled subscribes to the health, the key-frame
 * relay and the core, and OnDisabled lets go of the same three. An attack begins with the core's
 * trigger event, which sets its speed and variant, and the relay's started and finished events
 * then switch attackStarts and the IK. OnFrame copies the flags to the animator once the core
 * reports the spawn as finished. A death comes from the health and ends in the "Dead" trigger or
 * in falling bones.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Drives an enemy's animator from its flags, its attacks and its health.</summary>
public class EnemyAnimationController : CharacterAnimationController
{
    /// <summary>How many attack variants a clip set may offer; each attack draws one afresh.</summary>
    const int AttackVariants = 3;

    public BasicEnemyCore? enemyCore;
    public ActionAnimationKeyFrameHandler? actionAnimationKeyFrameHandler;
    public HealthSystemBase? healthSystem;
    public NavigationAgent? agent;
    public int PARAM_BOOL_CANATTACK;
    public int PARAM_ATTACK_DEATH;
    public int PARAM_TAKEN_DAMAGE;
    public int PARAM_SPAWNED;
    public int PARAM_ATTACK_NUMBER;
    public SkeletonDropBones? dropBones;
    public SceneObject? blobShadow;

    /// <summary>Die by the "Dead" animation; otherwise fall apart into bones.</summary>
    public bool deathAnimation;
    public int attackNumber;

    /// <summary>An attack animation is under way.</summary>
    public bool attackStarts;
    public bool withIK;
    public Gait? legs;
    public FollowThrough? tailAnimator;
    public FollowThrough? faceAnimator;
    public FollowThrough? toungeAnimator;
    public bool spawnFinished;

    /// <summary>The "Dead" animation has been set off.</summary>
    public event Action? OnDeath;

    /// <summary>
    /// What OnEnabled subscribed to, kept apart from the public fields so that OnDisabled
    /// unsubscribes from the same objects even if a public field was reassigned in between.
    /// </summary>
    HealthSystemBase? heardHealth;
    ActionAnimationKeyFrameHandler? heardRelay;
    BasicEnemyCore? heardCore;

    public EnemyAnimationController() => attackAnimationSpeed = 1;

    /// <summary>
    /// Runs on the health's OnDeathEvent. The bones branch returns before RaiseOnDeath, so
    /// listeners of OnDeath hear only the animated death.
    /// </summary>
    public override void HandleDeathAnimation()
    {
        ActiveIK(false);
        if (!deathAnimation)
        {
            blobShadow?.SetActive(false);
            dropBones?.EnableTheSkeleton();
            return;
        }
        characterAnimator.Trigger(PARAM_ATTACK_DEATH);
        RaiseOnDeath();
    }

    public void ActiveIK(bool value)
    {
        if (!withIK)
            return;
        legs?.Enabled = value;
        tailAnimator?.Enabled = value;
        faceAnimator?.Enabled = value;
        toungeAnimator?.Enabled = value;
    }

    /// <summary>
    /// Falls back to the enemy's own position when no navigation surface is current.
    /// </summary>
    public Vector3 RandomNavMeshPosition() => NavigationSurface.Current?.RandomPoint(Rng.Rules) ?? Transform.Position;

    /// <summary>Whether the current state's clip has not yet played to its end.</summary>
    public bool AnimatorIsPlaying() => characterAnimator.State.Clip.Length > characterAnimator.NormalisedTime;

    public bool AnimatorIsPlaying(string name) => AnimatorIsPlaying() && characterAnimator.State.Name == name;

    protected void RaiseOnDeath() => OnDeath?.Invoke();

    protected override void OnCreated()
    {
        PARAM_IDLE_BOOL = Animator.IdOf("Idle");
        PARAM_SPEED_FLOAT = Animator.IdOf("Speed");
        PARAM_ATTACK_TRIGGER = Animator.IdOf("Attack");
        PARAM_BOOL_CANATTACK = Animator.IdOf("CanAttack");
        PARAM_ENEMIES_AROUND_BOOL = Animator.IdOf("EnemiesAround");
        PARAM_ATTACK_SPEED = Animator.IdOf("Attack_Speed");
        PARAM_ATTACK_DEATH = Animator.IdOf("Dead");
        PARAM_TAKEN_DAMAGE = Animator.IdOf("OnTakenDamage");
        PARAM_SPAWNED = Animator.IdOf("Spawned");
        PARAM_ATTACK_NUMBER = Animator.IdOf("AttackNumber");
        healthSystem = Owner.Find<HealthSystemBase>();
        enemyCore = Owner.Find<BasicEnemyCore>();
        agent = Owner.Find<NavigationAgent>();
        characterStateController = Owner.Find<CharacterStateController>();
        // The driver turns the enemy itself, the way it walks, and not at all while it strikes.
        if (agent is { Enabled: true })
            agent.TurnsObject = false;
        actionAnimationKeyFrameHandler = GetAnimationKeyFrameHandler();
    }

    protected override void OnEnabled()
    {
        heardHealth = healthSystem;
        heardHealth?.OnDeathEvent += HandleDeathAnimation;
        heardHealth?.OnCharacterTakeDamage += OnTakenDamage;
        // Looks the relay up again if OnCreated found none. Without a relay nothing here would
        // clear attackStarts after an attack.
        heardRelay = actionAnimationKeyFrameHandler ??= GetAnimationKeyFrameHandler();
        heardRelay?.OnFinishedSpawnEvent += AfterSpawn;
        heardRelay?.OnAttackFinishedEvent += OnAttackFinished;
        heardRelay?.OnAttackStartedEvent += OnAttackStarted;
        heardCore = enemyCore;
        heardCore?.OnAttackTriggerEvent += OnAttackTrigger;
        // Undoes an earlier death by bones, which hid the shadow and showed the skeleton, so that
        // a reused enemy starts whole.
        dropBones?.Owner.SetActive(false);
        blobShadow?.SetActive(true);
    }

    protected override void OnDisabled()
    {
        heardHealth?.OnDeathEvent -= HandleDeathAnimation;
        heardHealth?.OnCharacterTakeDamage -= OnTakenDamage;
        heardRelay?.OnFinishedSpawnEvent -= AfterSpawn;
        heardRelay?.OnAttackFinishedEvent -= OnAttackFinished;
        heardRelay?.OnAttackStartedEvent -= OnAttackStarted;
        heardCore?.OnAttackTriggerEvent -= OnAttackTrigger;
        (heardHealth, heardRelay, heardCore) = (null, null, null);
    }

    protected override void OnFrame()
    {
        // The core decides: this overwrites whatever AfterSpawn set. BasicEnemyCore clears
        // isSpawned at a death, which also stops the turning and the flags below.
        spawnFinished = enemyCore is { isSpawned: true };
        if (!characterAnimator.IsAlive())
            return;
        // Set before the early return, so that the animator is told of false as well as true.
        characterAnimator.Set(PARAM_SPAWNED, spawnFinished);
        if (characterStateController is null || !spawnFinished)
            return;
        // The squared length is compared, so 1e-10 stands for a speed of 0.00001; below that the
        // velocity gives no usable direction to face.
        if (agent is { IsRunning: true } && agent.Velocity.LengthSquared() >= 1e-10f)
            Transform.Rotation = Rotations.Facing(agent.Velocity.Unit());
        characterAnimator.Set(PARAM_SPEED_FLOAT, speedNormalized);
        characterAnimator.Set(PARAM_IDLE_BOOL, enemyCore is { characterMoving: false, characterDashing: false });
        // Despite the parameter's name, it carries "an attack is under way", not permission to
        // attack.
        characterAnimator.Set(PARAM_BOOL_CANATTACK, attackStarts);
    }

    void OnTakenDamage(int amount) => characterAnimator.Trigger(PARAM_TAKEN_DAMAGE);

    void OnAttackTrigger(float attackSpeed)
    {
        characterAnimator.Set(PARAM_ATTACK_SPEED, attackSpeed);
        characterAnimator.Trigger(PARAM_ATTACK_TRIGGER);
        // Set already here, so the flag covers the gap until the clip reports its own start.
        attackStarts = true;
        // Gives 0, 1 or 2, as the upper bound is exclusive.
        attackNumber = Rng.Rules.Whole(0, AttackVariants);
        characterAnimator.Set(PARAM_ATTACK_NUMBER, attackNumber);
    }

    void OnAttackStarted()
    {
        attackStarts = true;
        ActiveIK(false);
    }

    void OnAttackFinished()
    {
        attackStarts = false;
        ActiveIK(true);
    }

    /// <summary>
    /// OnDisabled leaves attackStarts as it was, so an enemy put away in mid-attack would carry it
    /// into its next life; it is cleared here. The IK that a death or an attack switched off comes
    /// back too.
    /// </summary>
    void AfterSpawn()
    {
        spawnFinished = true;
        attackStarts = false;
        ActiveIK(true);
    }
}
