/*
 * Makes an enemy bow's shots leave from the assigned arrowShootTrans.
 */
namespace Kelvaroshin.Game.Combat;

public class EnemyWeaponRedBow : EnemyWeaponHandler
{
    public Transform arrowShootTrans = null!;

    public override Transform? GetProjectailShotPos() => arrowShootTrans;
}
