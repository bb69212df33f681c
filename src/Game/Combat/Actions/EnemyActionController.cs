namespace Kelvaroshin.Game.Combat;

public class EnemyActionController : CharacterActionsController
{
    public EnemyAnimationController? enemyAnimationController;

    /// <summary>Fire only the action that the attack animation picked.</summary>
    public bool multiAttack;

    public override void AttackActions() => throw new NotImplementedException();
}
