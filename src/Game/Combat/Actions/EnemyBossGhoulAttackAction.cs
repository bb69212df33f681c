namespace Kelvaroshin.Game.Combat;

/// <summary>
/// The ghoul boss's ranged attack, which it makes only while it stands idle: one burst under the hero, or a volley
/// whose arcing shots all leave at once.
/// </summary>
public class EnemyBossGhoulAttackAction : EnemyRangedAttackAction
{
    protected override float FanStep => 15;

    protected override bool BurstsAround => false;

    protected override bool FiresCross => false;

    protected override bool StaggersShotsAround => false;

    protected override bool MayAttack()
    {
        if (actionsController.characterStateController?.m_CurrentState is not EnemyIdleState)
            return false;
        playerTransform = EnemiesHandler.Instance?.playerTransform;
        return true;
    }

    /// <summary>From the weapon's shot point if it has one, else from the action itself.</summary>
    protected override Vector3? ShotPoint() => base.ShotPoint() ?? Transform.Position;

    protected override void OnFirstFrame() => agent = Owner.Parent?.FindInParents<NavigationAgent>();
}
