namespace Kelvaroshin.Game.Characters;

/// <summary>The enemy waits, then attacks.</summary>
public class EnemyIdleState : CharacterStateBase<ICharacterStateController>
{
    public BasicEnemyCore enemyScript = null!;
    public float idleCooldownMin;
    public float idleCooldownMax;
    public bool attackWhenFinishedIdle = true;
    public float _idleCooldown;
    public Transform? player;
    public bool attacked;

    public override void OnStateUpdate() => throw new NotImplementedException();

    public IEnumerable<Wait> WaitingAttackingPhase() => throw new NotImplementedException();
}
