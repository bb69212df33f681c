namespace Kelvaroshin.Game.Characters;

/// <summary>The enemy faces the hero and waits out a cooldown, then attacks once.</summary>
public class EnemyIdleState : CharacterStateBase<ICharacterStateController>
{
    public BasicEnemyCore enemyScript = null!;
    public float idleCooldownMin;
    public float idleCooldownMax;

    /// <summary>When the wait ends, attack; otherwise only stop wanting to idle.</summary>
    public bool attackWhenFinishedIdle = true;

    /// <summary>Seconds left of the wait. A visit waits what was drawn when the last one ended.</summary>
    public float _idleCooldown;
    public Transform? player;

    /// <summary>The attack of this visit has been started.</summary>
    public bool attacked;

    public override void SetUp(ICharacterStateController controller)
    {
        base.SetUp(controller);
        _idleCooldown = 0.1f;
        player = EnemiesHandler.Instance?.playerTransform;
    }

    public override void OnStateEnter(ICharacterStateController controller)
    {
        base.OnStateEnter(controller);
        enemyScript.characterIdle = true;
        attacked = false;
    }

    public override void OnStateUpdate()
    {
        if (enemyScript.isDead || !enemyScript.isSpawned)
            return;
        player = player.IsAlive() ? player : EnemiesHandler.Instance?.playerTransform;
        EnemyStates.TurnToward(enemyScript.Transform, player);
        if (_idleCooldown > 0)
            _idleCooldown -= Time.Delta;
        else if (attackWhenFinishedIdle)
        {
            if (!attacked)
                Run(WaitingAttackingPhase());
        }
        else
        {
            enemyScript.characterIdle = false;
            _idleCooldown = DrawCooldown();
        }
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        _idleCooldown = DrawCooldown();
        attacked = false;
    }

    public override void OnValidCondition()
    {
        base.OnValidCondition();
        m_CharacterController?.RequestSwitch(this);
    }

    /// <summary>Starts the attack and waits for its clip to end; it goes on even if the state is left meanwhile.</summary>
    public IEnumerable<Wait> WaitingAttackingPhase()
    {
        if (attacked)
            yield break;
        enemyScript.RaiseOnAttackTriggerEvent(enemyScript.attackSpeed);
        attacked = true;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !EnemyStates.IsAttacking(enemyScript));
        enemyScript.characterIdle = false;
        _idleCooldown = DrawCooldown();
    }

    protected override void OnEnabled() => attacked = false;

    protected override void OnDisabled() => attacked = false;

    float DrawCooldown() => Rng.Rules.Between(idleCooldownMin, idleCooldownMax);
}
