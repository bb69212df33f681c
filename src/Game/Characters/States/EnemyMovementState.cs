namespace Kelvaroshin.Game.Characters;

/// <summary>The enemy chases the hero, or wanders.</summary>
public class EnemyMovementState : CharacterStateBase<ICharacterStateController>, IMotorDriver
{
    public NavigationAgent agent = null!;
    public Transform? player;
    public float maxDistance = 5;
    public Motor? Motor;
    public BasicEnemyCore enemyScript = null!;
    public bool followPlayer = true;
    public bool stopFollowing;

    public override void OnStateUpdate() => throw new NotImplementedException();

    public Vector3 RandomNavMeshPosition() => throw new NotImplementedException();
}
