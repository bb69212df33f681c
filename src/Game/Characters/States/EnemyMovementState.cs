namespace Kelvaroshin.Game.Characters;

/// <summary>The enemy chases the hero, or wanders to a random reachable point, until it arrives.</summary>
public class EnemyMovementState : CharacterStateBase<ICharacterStateController>, IMotorDriver
{
    /// <summary>A chase is over this near to the hero, whatever the agent's own stopping distance.</summary>
    const float ChaseArrival = 1;

    public NavigationAgent agent = null!;
    public Transform? player;

    /// <summary>How far a wander goes at most.</summary>
    public float maxDistance = 5;
    public Motor? Motor;
    public BasicEnemyCore enemyScript = null!;

    /// <summary>Chase the hero; otherwise wander.</summary>
    public bool followPlayer = true;

    /// <summary>The goal was reached; nothing more happens until the state is entered again.</summary>
    public bool stopFollowing;

    public override void SetUp(ICharacterStateController controller)
    {
        base.SetUp(controller);
        Motor = enemyScript.GetInputController<EnemyInputController>()?.GetCharacterMotor();
        Motor?.Driver = this;
        player = EnemiesHandler.Instance?.playerTransform;
    }

    public override void OnStateEnter(ICharacterStateController controller)
    {
        base.OnStateEnter(controller);
        enemyScript.characterMoving = true;
        agent.IsStopped = false;
        player = player.IsAlive() ? player : EnemiesHandler.Instance?.playerTransform;
        if (!enemyScript.isSpawned)
            return;
        if (followPlayer && player.IsAlive())
            agent.SetDestination(player.Position);
        else if (!followPlayer)
            agent.SetDestination(RandomNavMeshPosition());
        stopFollowing = false;
    }

    public override void OnStateUpdate()
    {
        if (stopFollowing)
            return;
        if (enemyScript.isDead)
        {
            agent.IsStopped = true;
            return;
        }
        if (!enemyScript.isSpawned)
            return;
        bool arrived;
        if (followPlayer)
        {
            EnemyStates.TurnToward(enemyScript.Transform, player);
            if (player.IsAlive())
                agent.SetDestination(player.Position);
            arrived = agent.RemainingDistance <= ChaseArrival;
        }
        else
        {
            if (!agent.Velocity.IsZero())
                Transform.Rotation = Rotations.Facing(agent.Velocity.Unit());
            arrived = agent.RemainingDistance <= agent.StoppingDistance;
        }
        if (arrived)
            (enemyScript.characterMoving, stopFollowing) = (false, true);
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        agent.IsStopped = true;
        enemyScript.characterMoving = false;
    }

    public override void OnValidCondition()
    {
        base.OnValidCondition();
        m_CharacterController?.RequestSwitch(this);
    }

    /// <summary>A walkable point at least half of <see cref="maxDistance"/> away; here, if none is found.</summary>
    public Vector3 RandomNavMeshPosition()
    {
        var here = Transform.Position;
        if (EnemyStates.RandomReachable(here, maxDistance, here, maxDistance * 0.5f) is { } found)
            return found;
        Log.Warning("No valid position found, returning original position.");
        return here;
    }

    protected override void OnEnabled() => stopFollowing = false;

    protected override void OnDisabled() => stopFollowing = false;
}
