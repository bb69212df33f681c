namespace Kelvaroshin.Game.Characters;

/// <summary>Drives the hero's animator from its speed, its target and its health.</summary>
public class CharacterAnimationController : Component
{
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
    public float attackAnimationSpeed = 1;
    public float attackCooldown;
    public float _attackCooldown;
    public float speed;
    public float speedNormalized;

    public static event Action? OnDeathFinished;
    public event Action? OnFinishedSpawnAnimation;

    public virtual void HandleSpeedStates() => throw new NotImplementedException();

    public virtual void HandleAttackState() => throw new NotImplementedException();

    public virtual void HandleDeathAnimation() => throw new NotImplementedException();

    public virtual void OnDeathAnimationFinished() => OnDeathFinished?.Invoke();

    public ActionAnimationKeyFrameHandler? GetAnimationKeyFrameHandler() => throw new NotImplementedException();

    public void OnSpawn() => throw new NotImplementedException();

    public void OnRevive() => throw new NotImplementedException();

    public void HandleOnTakeDamage() => throw new NotImplementedException();

    public void CapSetIdle() => throw new NotImplementedException();

    public void CapSetMoving() => throw new NotImplementedException();

    protected void RaiseOnFinishedSpawnAnimation() => OnFinishedSpawnAnimation?.Invoke();
}
