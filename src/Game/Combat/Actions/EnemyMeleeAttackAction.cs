namespace Kelvaroshin.Game.Combat;

/// <summary>Bares the enemy's blade at the attack key frame and sheathes it once the attack's clip has ended.</summary>
public abstract class EnemyMeleeAttackAction : WeaponCharacterActionBase
{
    public Transform? playerTransform;
    public NavigationAgent? agent;
    public EnemyAnimationController? animationController;

    public override void HandleAttack()
    {
        if (stopThisAction || weapon is not BasicEnemyMeleeWeapon blade)
            return;
        blade.ActiveTheWeapon();
        actionsController.RaiseAttackEvent();
    }

    /// <summary>While the clip still runs, the blade stays able to hit.</summary>
    public override void DeactiveTheWeapon() =>
        (weapon as BasicEnemyMeleeWeapon)?.DeactiveTheWeapon(
            actionsController.Owner.Find<EnemyAnimationController>() is { attackStarts: true }
        );

    protected override void OnEnabled() => stopThisAction = false;

    protected override void OnFirstFrame()
    {
        agent = Owner.Parent?.FindInParents<NavigationAgent>();
        playerTransform = EnemiesHandler.Instance?.playerTransform;
    }
}
