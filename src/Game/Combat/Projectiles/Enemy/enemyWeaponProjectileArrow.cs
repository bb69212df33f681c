namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's arrow: it flies on through whatever it does not look for.</summary>
public class enemyWeaponProjectileArrow : WeaponProjectileArrow
{
    public override void OnTriggerContact(Collider other) => EnemyShots.Contact(this, other);
}
