namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The leap: the enemy turns to face the hero, squashes, and leaps along an arc to a reachable spot near itself,
/// where it slams. In the air it hurts the hero once if they touch, and cannot be the hero's target.
/// </summary>
/// <remarks>The turn runs in the motor's rotation callback, so this state must be set up after the movement state.</remarks>
public class EnemyJumpState : CharacterStateBase<ICharacterStateController>, IMotorDriver
{
    /// <summary>How far the landing spot lies at most from where the leap starts, and half of that at least.</summary>
    const float Reach = 5;

    readonly List<Collider> touching = [];

    public BasicEnemyCore enemyScript = null!;

    /// <summary>The centre of the contact sphere, from the enemy's position.</summary>
    public Vector3 offset;
    public float anticipationDuration = 0.15f;
    public Vector3 squeezeScale = new(1.5f, 0.5f, 1);

    /// <summary>How high the arc's top lies over the straight line from start to landing.</summary>
    public float jumpPower = 5;
    public float jumpDuration = 0.75f;

    /// <summary>Slam on landing.</summary>
    public bool attackWhenFinished = true;

    /// <summary>Whom the contact sphere hurts.</summary>
    public LayerMask toHitPlayer;
    public float radius;
    public Motor? Motor;
    public Transform? player;

    /// <summary>From the squash to the landing.</summary>
    public bool jumping;
    public bool hitOnce;
    public bool attacked;

    /// <summary>The landing spot.</summary>
    public Vector3 currentPlayTrans;
    public bool isRotating;
    public Vector3 targetPosition;
    public Vector3 dashDirection;

    /// <summary>The scale that the body returns to.</summary>
    public Vector3 originalScale;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 720;

    Transform Body =>
        enemyScript.GetCharacterVisualFeedBackController<EnemyVisualFeedBackController>()?.characterMesh ?? Transform;

    RigidBody? Rigid => Motor?.Owner.Find<RigidBody>();

    public override void SetUp(ICharacterStateController controller)
    {
        base.SetUp(controller);
        originalScale = Transform.LocalScale;
        Motor = enemyScript.GetInputController<EnemyInputController>()?.GetCharacterMotor();
        player = EnemiesHandler.Instance?.playerTransform;
        Motor?.Driver = this;
    }

    public override void OnStateEnter(ICharacterStateController controller)
    {
        base.OnStateEnter(controller);
        enemyScript.characterJumping = true;
        (jumping, hitOnce, attacked, isRotating) = (false, false, false, false);
        enemyScript.onGround = true;
        Rigid?.IsKinematic = false;
        StartRotationTowardsTarget();
    }

    public override void OnStateUpdate()
    {
        if (!enemyScript.isDead)
            CheckForCollisions();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        enemyScript.characterJumping = false;
        Rigid?.IsKinematic = true;
    }

    public override void OnValidCondition()
    {
        base.OnValidCondition();
        m_CharacterController?.RequestSwitch(this);
    }

    public void StartRotationTowardsTarget()
    {
        isRotating = true;
        player = player.IsAlive() ? player : EnemiesHandler.Instance?.playerTransform;
        var here = enemyScript.Transform.Position;
        targetPosition = player.IsAlive() ? player.Position : here;
        dashDirection = (targetPosition - here).Unit();
    }

    /// <summary>Squashes the body, leaps when the squash is done, and springs the body back during the flight.</summary>
    public void JumpWithPolish()
    {
        currentPlayTrans = RandomNavMeshPosition();
        new Sequence(Body)
            .Append(Body.TweenScale(squeezeScale, anticipationDuration).WithEase(Ease.InQuad))
            .AppendCall(() => Run(Parabola(enemyScript.Transform, jumpPower, jumpDuration)))
            .Append(Body.TweenScale(originalScale, jumpDuration * 0.5f).WithEase(Ease.OutQuad))
            .OnGameTime();
        jumping = true;
        enemyScript.onGround = false;
    }

    /// <summary>A walkable spot near the enemy, wherever the hero is; its own place if none is found.</summary>
    public Vector3 RandomNavMeshPosition()
    {
        var here = Transform.Position;
        if (EnemyStates.RandomReachable(enemyScript.Transform.Position, Reach, here, Reach / 2) is { } found)
            return found;
        Log.Warning("No valid position found, returning original position.");
        return here;
    }

    /// <summary>Flies an arc to the landing spot, its top <paramref name="height"/> over the straight line.</summary>
    public IEnumerable<Wait> Parabola(Transform agent, float height, float duration)
    {
        var start = agent.Position;
        var end = currentPlayTrans + Vector3.UnitY * start.Y;
        for (var t = 0f; t < 1; t += Time.Delta / duration)
        {
            agent.Position = start + (end - start) * Math.Clamp(t, 0, 1) + Vector3.UnitY * 4 * height * (t - t * t);
            yield return Wait.NextFrame;
        }
        OnSlamJump();
    }

    public void OnSlamJump()
    {
        if (attackWhenFinished)
            Run(WaitingAttackingPhase());
    }

    /// <summary>Lands, slams, and stops wanting to jump once the slam's clip has ended.</summary>
    public IEnumerable<Wait> WaitingAttackingPhase()
    {
        if (attacked)
            yield break;
        enemyScript.RaiseOnAttackTriggerEvent(enemyScript.attackSpeed);
        attacked = true;
        jumping = false;
        enemyScript.onGround = true;
        Rigid?.IsKinematic = false;
        Motor?.Place(currentPlayTrans, enemyScript.Transform.Rotation);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !EnemyStates.IsAttacking(enemyScript));
        enemyScript.characterJumping = false;
    }

    /// <summary>Hurts whoever the contact sphere touches during the leap, once a visit.</summary>
    public void CheckForCollisions()
    {
        if (hitOnce || !jumping)
            return;
        foreach (
            var collider in Physics.Overlap(enemyScript.Transform.Position + offset, radius, toHitPlayer, touching)
        )
        {
            if (collider.Owner.Find<CharacterCoreController>() is not { } struck)
                continue;
            struck.OnCharacterTakingDamage(struck, null, enemyScript.GetStats().Item1, false, false);
            hitOnce = true;
        }
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (!isRotating)
            return;
        var target = Rotations.Facing(dashDirection);
        rotation = Rotations.Toward(rotation, target, rotationSpeed * deltaTime);
        if (Rotations.Angle(rotation, target) >= 0.1f)
            return;
        rotation = target;
        isRotating = false;
        JumpWithPolish();
    }
}
