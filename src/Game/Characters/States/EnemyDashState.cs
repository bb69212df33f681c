namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The charge: the enemy turns to face the hero, draws back, then rushes in a straight line until it strikes the
/// hero or meets an obstacle. It has no limit of time or distance.
/// </summary>
/// <remarks>The turn runs in the motor's rotation callback, so this state must be set up after the movement state.</remarks>
public class EnemyDashState : CharacterStateBase<ICharacterStateController>, IMotorDriver
{
    readonly List<Collider> touching = [];

    public BasicEnemyCore? enemyScript;
    public NavigationAgent? agent;
    public EnemyInputController? inputController;

    /// <summary>The centre of the contact sphere, from the enemy's position.</summary>
    public Vector3 offset;
    public Transform? player;
    public Motor? motor;
    public float dashSpeed = 20;

    /// <summary>Toward the hero, fixed when the turn starts.</summary>
    public Vector3 dashDirection;
    public bool isDashing;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 720;

    /// <summary>What ends a rush, such as the room's walls.</summary>
    public LayerMask dashLayerMask;

    /// <summary>Whom the contact sphere hurts.</summary>
    public LayerMask toHitPlayer;
    public Vector3 targetPosition;
    public bool isRotating;
    public ParticleEffect? dashParticle;
    public List<ParticleEffect> dashParticles = [];
    public float radius;
    public bool hitOnce;

    /// <summary>Striking the hero stops the rush and starts the attack.</summary>
    public bool attackOnPlayer = true;
    public float windupDistance = 2;
    public string soundDashRef = "";
    public SoundInstance? soundDashInstance;
    public float windupDuration = 0.2f;

    /// <summary>How far ahead the obstacle probe reaches.</summary>
    public float rayDistance = 1;
    public float sphereRadius = 0.5f;

    /// <summary>Where the obstacle probe starts, from the enemy's position.</summary>
    public Vector3 OffsetSphereCast;

    /// <summary>How far the draw-back keeps from a wall.</summary>
    const float WindupGap = 0.1f;

    /// <summary>How far from the floor's walkable points a rush may pass: walls keep bodies a little further off.</summary>
    const float FloorSlack = 0.4f;

    Transform Body => enemyScript?.Transform ?? Transform;

    public override void SetUp(ICharacterStateController controller)
    {
        base.SetUp(controller);
        enemyScript = controller.GetCharacterBaseScript() as BasicEnemyCore;
        inputController = enemyScript?.GetInputController<EnemyInputController>();
        motor = inputController?.GetCharacterMotor();
        agent = inputController?.GetNavMeshAgent();
        motor?.Driver = this;
        // Set up again on each spawn from the pool, so the list starts afresh.
        dashParticles.Clear();
        if (dashParticle is not null)
            dashParticles.AddRange(dashParticle.Owner.FindAllInTree<ParticleEffect>());
        player = EnemiesHandler.Instance?.playerTransform;
        soundDashInstance = new(soundDashRef);
    }

    public override void OnStateEnter(ICharacterStateController controller)
    {
        base.OnStateEnter(controller);
        enemyScript?.characterDashing = true;
        StartRotationTowardsTarget();
        hitOnce = false;
    }

    public override void OnStateUpdate()
    {
        if (enemyScript is not { isDead: false })
        {
            agent?.IsStopped = true;
            EndDash();
            return;
        }
        if (isDashing)
            ContinueDash();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        EndDash();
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
        targetPosition = player.IsAlive() ? player.Position : Body.Position;
        dashDirection = (targetPosition - Body.Position).Unit();
    }

    /// <summary>Draws back along the line of the charge, easing in and out, then rushes.</summary>
    public IEnumerable<Wait> WindupAndDash()
    {
        var start = Body.Position;
        var back = WindupReach();
        // No further than the walkable floor goes that way, so that it never backs into a gate's opening.
        if (agent is not null && NavigationSurface.Current is not null)
            back = Math.Clamp(
                Vector3.Dot(agent.NearestReachable(start - dashDirection * back) - start, -dashDirection),
                0,
                back
            );
        var end = start - dashDirection * back;
        for (var elapsed = 0f; elapsed < windupDuration; elapsed += Time.Delta)
        {
            var x = elapsed / windupDuration;
            MoveBody(start + (end - start) * Math.Clamp(x * x * (3 - 2 * x), 0, 1));
            yield return Wait.NextFrame;
        }
        MoveBody(end);
        StartDash();
    }

    /// <summary>How far it can draw back before it would meet what stands behind it, less a small gap.</summary>
    float WindupReach()
    {
        var radius = agent?.Radius ?? sphereRadius;
        var from = Body.Position + OffsetSphereCast;
        var reach = windupDistance + WindupGap;
        return Physics.CastSphere(from, radius, -dashDirection, reach, dashLayerMask) is { } hit
            ? MathF.Max(0, hit.Distance - WindupGap)
            : windupDistance;
    }

    /// <summary>Whether the next stride of the rush is still over the walkable floor, and not in a gate's opening.</summary>
    bool IsFloorAhead()
    {
        if (NavigationSurface.Current is not { } floor)
            return true;
        var ahead = Body.Position + dashDirection * dashSpeed * Time.Delta;
        return floor.Nearest(ahead, within: FloorSlack) is not null;
    }

    /// <summary>Through the motor where there is one, so that the body never passes into a wall.</summary>
    void MoveBody(Vector3 position)
    {
        if (motor is not null)
            motor.SlideTo(position);
        else
            Body.Position = position;
    }

    public void StartDash()
    {
        isDashing = true;
        motor?.Velocity = dashDirection * dashSpeed;
        soundDashInstance?.Start();
        foreach (var effect in dashParticles)
            effect.Play();
    }

    public void ContinueDash()
    {
        CheckForCollisions();
        var from = Body.Position + OffsetSphereCast;
        if (Physics.CastSphere(from, sphereRadius, dashDirection, rayDistance, dashLayerMask) is { } hit)
        {
            Log.Info("Hit: " + hit.Collider.Owner.Name);
            EndDash();
        }
        else if (!IsFloorAhead())
            EndDash();
        else
            motor?.Velocity = dashDirection * dashSpeed;
    }

    /// <summary>Hurts whoever the contact sphere touches, once a visit.</summary>
    public void CheckForCollisions()
    {
        if (hitOnce || enemyScript is null)
            return;
        foreach (var collider in Physics.Overlap(Body.Position + offset, radius, toHitPlayer, touching))
        {
            if (collider.Owner.Find<CharacterCoreController>() is not { } struck)
                continue;
            struck.OnCharacterTakingDamage(struck, null, enemyScript.GetStats().Item1, false, false);
            hitOnce = true;
            if (attackOnPlayer)
            {
                StopAndBait();
                return;
            }
        }
    }

    /// <summary>The rush ends on the hero, and the attack follows at once.</summary>
    public void StopAndBait()
    {
        Halt();
        foreach (var effect in dashParticles)
            effect.Stop();
        enemyScript?.RaiseOnAttackTriggerEvent(enemyScript.attackSpeed);
        enemyScript?.characterDashing = false;
        enemyScript?.characterIdle = true;
        soundDashInstance?.Stop(fadeOut: true);
    }

    public void EndDash()
    {
        Halt();
        enemyScript?.characterDashing = false;
        enemyScript?.characterIdle = true;
        foreach (var effect in dashParticles)
            effect.Stop();
        soundDashInstance?.Stop(fadeOut: true);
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
        Run(WindupAndDash());
    }

    /// <summary>The enemy stands still under the motor while it turns and draws back.</summary>
    public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        velocity = isDashing && motor is not null ? motor.Velocity : Vector3.Zero;

    void Halt()
    {
        isDashing = false;
        if (motor is null)
            return;
        motor.Velocity = Vector3.Zero;
        motor.LeaveGround(0.1f);
    }
}
