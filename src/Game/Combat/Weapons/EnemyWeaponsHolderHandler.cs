namespace Kelvaroshin.Game.Combat;

/// <summary>Hangs a blade on a character for show: it is not announced, so it never strikes.</summary>
public class EnemyWeaponsHolderHandler : Component
{
    public Template<BasicEnemyMeleeWeapon>? weapon;
    public Transform? transformParent;
    public Transform? transformPosRot;

    protected override void OnFirstFrame()
    {
        if (weapon is null || transformParent is null || transformPosRot is null)
            return;
        weapon.Instantiate(transformParent, transformPosRot.Position, transformPosRot.Rotation);
    }
}
