/*
 * Drives an enemy's animator: a movement speed every frame once the spawn clip has ended, and
 * triggers for attack, death and damage when they are called for. OnCreated looks up the parameter
 * ids, OnEnabled starts listening to the relay, and AfterSpawn opens the gate that OnFrame checks.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>An older enemy driver that keeps to itself: the game's enemies use <see cref="EnemyAnimationController"/>.</summary>
public class EnemiesAnimationControllerBase : Component
{
    public Animator characterAnimator = null!;
    public CharacterStateController? characterStateController;
    public CharacterActionsController? characterActionsController;
    public ActionAnimationKeyFrameHandler? actionAnimationKeyFrameHandler;
    public bool spawnFinished;
    public bool dead;
    public bool attacking;
    /// <summary>
    /// Read here but not computed: it reaches the animator as it stands, without being scaled to a
    /// top speed as the hero's is.
    /// </summary>
    public float movementSpeed;
    public int PARAM_IDLE_BOOL;
    public int PARAM_SPEED_FLOAT;
    public int PARAM_ATTACK_TRIGGER;
    public int PARAM_ENEMIES_AROUND_BOOL;
    public int PARAM_ATTACK_SPEED;
    public int PARAM_ATTACK_DEATH;
    public int PARAM_TAKEN_DAMAGE;

    ActionAnimationKeyFrameHandler? heardRelay;

    public virtual void AfterSpawn() => spawnFinished = true;

    /// <summary>
    /// This trigger and the two below do not look at spawnFinished, so a caller can fire them while
    /// the spawn clip still plays.
    /// </summary>
    public void HandleAttackAnimation() => characterAnimator.Trigger(PARAM_ATTACK_TRIGGER);

    public void HandleDeathAnimation() => characterAnimator.Trigger(PARAM_ATTACK_DEATH);

    public void HandleOnTakeDamage() => characterAnimator.Trigger(PARAM_TAKEN_DAMAGE);

    public bool AnimatorIsPlaying() => characterAnimator.State.Clip.Length > characterAnimator.NormalisedTime;

    public bool AnimatorIsPlaying(string name) => AnimatorIsPlaying() && characterAnimator.State.Name == name;

    protected override void OnCreated()
    {
        PARAM_IDLE_BOOL = Animator.IdOf("Idle");
        PARAM_SPEED_FLOAT = Animator.IdOf("Movement_Speed");
        PARAM_ATTACK_TRIGGER = Animator.IdOf("Attack_Trigger");
        PARAM_ATTACK_SPEED = Animator.IdOf("Attack_Speed");
        PARAM_TAKEN_DAMAGE = Animator.IdOf("OnTakenDamage");
        PARAM_ATTACK_DEATH = Animator.IdOf("Dead");
    }

    protected override void OnEnabled()
    {
        // Each enabling waits for a new spawn event, so an object that is switched off and on
        // again does not write its speed during the spawn clip.
        spawnFinished = false;
        // The relay must be assigned before enabling, as it is not searched for here. With none,
        // spawnFinished stays false until something else calls AfterSpawn. The copy lets
        // OnDisabled unsubscribe from the same relay if the public field has changed.
        heardRelay = actionAnimationKeyFrameHandler;
        heardRelay?.OnFinishedSpawnEvent += AfterSpawn;
    }

    protected override void OnDisabled()
    {
        heardRelay?.OnFinishedSpawnEvent -= AfterSpawn;
        heardRelay = null;
    }

    protected override void OnFrame()
    {
        if (characterStateController is null || !characterAnimator.IsAlive() || !spawnFinished)
            return;
        characterAnimator.Set(PARAM_SPEED_FLOAT, movementSpeed);
    }
}
