namespace Kelvaroshin.Game.Combat;

/// <summary>A spitting weapon whose shots leave from one point.</summary>
public class DabbShootingWeapon : WeaponBaseScript
{
    public Transform shootTrans = null!;

    public override Transform? GetProjectailShotPos() => shootTrans;
}
