/*
 * Takes one projectile from the pool, gives it the weapon's stats and launches it at the checker's
 * current enemy; any failed check ends the attack before the pool is touched.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>A single full-damage shot at each attack key frame, fired only while the hero stands idle.</summary>
public class AttackOnHoldCharacterAction : WeaponCharacterActionBase
{
    const float SightReach = 500;

    public override void HandleAttack()
    {
        if (actionsController.characterStateController?.m_CurrentState is not IdleState)
            return;
        if (enemiesChecker is not { enemiesAround: true, currentEnemy: { } enemy })
            return;
        var from = Transform.Position;
        if (Physics.CastRay(from, enemy.Position - from, SightReach, LayerMask.All) is null)
            return;
        var live = weapon.GetCurrentSats();
        if (live.weaponProjectile is not { } template)
            return;
        var shot = ProjectailElementsPoolHandler.Instance.GetElement(template);
        // Hands over the live record itself, unscaled, where the bow's volleys pass a scaled
        // working copy.
        shot.SetUpStats(live);
        // A weapon without a shot point fires from the action's own position.
        var at = weapon.GetProjectailShotPos()?.Position ?? from;
        shot.HandleAttack(at, enemy.Owner, Quaternion.Identity, false);
        WeaponsProjectileBase.RaiseOnWeaponsProjectileSpawn();
    }
}
