namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's actions; with several weapons it may use one of them per attack.</summary>
public class EnemyActionController : CharacterActionsController
{
    public EnemyAnimationController? enemyAnimationController;

    /// <summary>Fire only the action that the attack animation picked.</summary>
    public bool multiAttack;

    public override void AttackActions()
    {
        if (!multiAttack)
        {
            base.AttackActions();
            return;
        }
        var index = enemyAnimationController?.attackNumber ?? -1;
        if (
            index >= 0
            && index < currentCharacterActions.Count
            && currentCharacterActions[index] is WeaponCharacterActionBase action
        )
            action.HandleAttack();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enemyAnimationController = Owner.Find<EnemyAnimationController>();
    }
}
