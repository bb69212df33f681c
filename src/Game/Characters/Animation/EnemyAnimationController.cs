namespace Kelvaroshin.Game.Characters;

/// <summary>Drives an enemy's animator from its flags, its attacks and its health.</summary>
public class EnemyAnimationController : CharacterAnimationController
{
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
    public event Action? OnDeath;

    public override void HandleDeathAnimation() => throw new NotImplementedException();

    public void ActiveIK(bool value) => throw new NotImplementedException();

    public Vector3 RandomNavMeshPosition() => throw new NotImplementedException();

    public bool AnimatorIsPlaying() => throw new NotImplementedException();

    public bool AnimatorIsPlaying(string name) => throw new NotImplementedException();

    protected void RaiseOnDeath() => OnDeath?.Invoke();
}
