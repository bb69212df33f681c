/*
 * Writes the hero's state into its animator. OnCreated looks up the parameter ids and the sibling
 * components; each frame then sets speed and idling first, and the attack flag after them. Death,
 * damage and revival come as separate calls that fire triggers. Events travel back from the clips
 * through the key frame relay, which is heard only while this component is enabled, and are raised
 * again as OnDeathFinished and OnFinishedSpawnAnimation.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Drives the hero's animator from its speed, its target and its health.</summary>
public class CharacterAnimationController : Component
{
    /// <summary>Below this share of the top speed the hero counts as standing.</summary>
    const float StandingSpeed = 0.01f;

    public Animator characterAnimator = null!;
    public PlayerInputController? playerInputController;
    public CharacterStateController? characterStateController;
    public ActionAnimationKeyFrameHandler? animationKeyFrameHandler;
    public PlayerCoreController? playerBaseScript;
    public FollowThrough? capAnimator;
    public int PARAM_IDLE_BOOL;
    public int PARAM_SPEED_FLOAT;
    public int PARAM_ATTACK_TRIGGER;
    public int PARAM_ENEMIES_AROUND_BOOL;
    public int PARAM_DEATH_TRIGGER;
    public int PARAM_ATTACK_SPEED;
    public int PARAM_TAKEN_DAMAGE_TRIGGER;
    public int PARAM_SPAWN_TIGGER;
    public PlayerEnemiesChecker? enemiesChecker;
    /// <summary>
    /// Goes to the animator every frame as a playback value; the time between shots is
    /// attackCooldown.
    /// </summary>
    public float attackAnimationSpeed = 1;
    public float attackCooldown;
    /// <summary>
    /// Seconds left until the next shot, counted down from attackCooldown. Zero or less means that
    /// a shot is due.
    /// </summary>
    public float _attackCooldown;
    public float speed;
    public float speedNormalized;

    /// <summary>The hero's death clip has ended.</summary>
    public static event Action? OnDeathFinished;
    public event Action? OnFinishedSpawnAnimation;

    /// <summary>
    /// The relay that OnEnabled subscribed to, kept so that OnDisabled removes the handlers from
    /// that same one even if the lookup would by then give another.
    /// </summary>
    ActionAnimationKeyFrameHandler? heardRelay;

    public virtual void HandleSpeedStates()
    {
        speed = playerInputController?.GetCharacterMotor()?.Velocity.Length() ?? 0;
        var top = playerInputController?.maxStableMoveSpeed ?? 0;
        // The share of the top speed, or 0 when there is no controller or its top speed is 0,
        // which avoids a division by zero. A speed of 3 with a top of 6 gives 0.5 and counts as
        // moving; 0.03 gives 0.005 and counts as standing.
        speedNormalized = top > 0 ? speed / top : 0;
        characterAnimator.Set(PARAM_SPEED_FLOAT, speedNormalized);
        var standing = speedNormalized < StandingSpeed;
        characterAnimator.Set(PARAM_IDLE_BOOL, standing);
        if (standing)
            CapSetIdle();
        else
            CapSetMoving();
        characterAnimator.Set(PARAM_ATTACK_SPEED, attackAnimationSpeed);
    }

    /// <summary>Asks for a shot at once when a target appears, then once every cooldown while one remains.</summary>
    public virtual void HandleAttackState()
    {
        if (enemiesChecker is not { enemiesAround: true })
        {
            characterAnimator.Set(PARAM_ENEMIES_AROUND_BOOL, false);
            // Clearing the wait makes the next target draw a shot in the first frame it is seen.
            _attackCooldown = 0;
            return;
        }
        // With a cooldown of 1 and frames of 0.25 seconds, the first frame goes from 0 to -0.25
        // and asks for a shot. The next frames leave 0.75, 0.5, 0.25 and 0, so the fourth asks
        // again. Time past zero is not carried over, because the counter is set anew.
        _attackCooldown -= Time.Delta;
        if (_attackCooldown > 0)
            return;
        characterAnimator.Set(PARAM_ENEMIES_AROUND_BOOL, true);
        _attackCooldown = attackCooldown;
    }

    public virtual void HandleDeathAnimation()
    {
        characterAnimator.Trigger(PARAM_DEATH_TRIGGER);
        // Set as the death clip is triggered, not when it ends; OnDeathFinished follows once the
        // clip's relay raises OnDeathEvent.
        playerBaseScript?.isDead = true;
    }

    public virtual void OnDeathAnimationFinished() => OnDeathFinished?.Invoke();

    /// <summary>The relay on the animator's object. Others ask before this component's own hooks have run.</summary>
    public ActionAnimationKeyFrameHandler? GetAnimationKeyFrameHandler() =>
        animationKeyFrameHandler.IsAlive()
            ? animationKeyFrameHandler
            : animationKeyFrameHandler = characterAnimator?.Owner.Find<ActionAnimationKeyFrameHandler>();

    public void OnSpawn() => playerBaseScript?.isDead = false;

    /// <summary>
    /// Unlike OnSpawn, this also plays the spawn clip, whose end is reported by
    /// OnFinishedSpawnAnimation.
    /// </summary>
    public void OnRevive()
    {
        characterAnimator.Trigger(PARAM_SPAWN_TIGGER);
        playerBaseScript?.isDead = false;
    }

    public void HandleOnTakeDamage() => characterAnimator.Trigger(PARAM_TAKEN_DAMAGE_TRIGGER);

    /// <summary>
    /// The values are blend, slithery, curling, stretching and reaction: at rest the cap neither
    /// curls nor stretches, and it reacts at a quarter of its moving speed.
    /// </summary>
    public void CapSetIdle() => SetCap(0.1f, 1, 0, 0, 0.25f);

    public void CapSetMoving() => SetCap(1, 1.2f, 1, 0.6f, 1);

    protected void RaiseOnFinishedSpawnAnimation() => OnFinishedSpawnAnimation?.Invoke();

    protected override void OnCreated()
    {
        PARAM_IDLE_BOOL = Animator.IdOf("Idle");
        PARAM_SPEED_FLOAT = Animator.IdOf("Speed");
        PARAM_ATTACK_TRIGGER = Animator.IdOf("Attack");
        PARAM_ENEMIES_AROUND_BOOL = Animator.IdOf("EnemiesAround");
        // The animator calls this parameter Cooldown, but the value it receives is
        // attackAnimationSpeed.
        PARAM_ATTACK_SPEED = Animator.IdOf("Cooldown");
        PARAM_DEATH_TRIGGER = Animator.IdOf("Death");
        PARAM_SPAWN_TIGGER = Animator.IdOf("Spawn");
        PARAM_TAKEN_DAMAGE_TRIGGER = Animator.IdOf("OnTakingDamage");
        playerInputController = Owner.Find<PlayerInputController>();
        characterStateController = Owner.Find<CharacterStateController>();
        playerBaseScript = Owner.Find<PlayerCoreController>();
        enemiesChecker = Owner.Find<PlayerEnemiesChecker>();
        GetAnimationKeyFrameHandler();
    }

    protected override void OnEnabled()
    {
        PlayerCoreController.OnPlayerDeathEvent += HandleDeathAnimation;
        heardRelay = GetAnimationKeyFrameHandler();
        heardRelay?.OnDeathEvent += OnDeathAnimationFinished;
        heardRelay?.OnFinishedSpawnEvent += RaiseOnFinishedSpawnAnimation;
    }

    protected override void OnDisabled()
    {
        PlayerCoreController.OnPlayerDeathEvent -= HandleDeathAnimation;
        heardRelay?.OnDeathEvent -= OnDeathAnimationFinished;
        heardRelay?.OnFinishedSpawnEvent -= RaiseOnFinishedSpawnAnimation;
        heardRelay = null;
    }

    protected override void OnFrame()
    {
        // Without a state controller on the object or a live animator, the per-frame values are
        // left as they are.
        if (characterStateController is null || !characterAnimator.IsAlive())
            return;
        HandleSpeedStates();
        HandleAttackState();
    }

    void SetCap(float blend, float slithery, float curling, float stretching, float reaction)
    {
        // The cap is optional, and a hero without one skips the settings.
        if (capAnimator is null)
            return;
        capAnimator.BlendAmount = blend;
        capAnimator.Slithery = slithery;
        capAnimator.Curling = curling;
        capAnimator.MaxStretching = stretching;
        capAnimator.ReactionSpeed = reaction;
    }
}
