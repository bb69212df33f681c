namespace Kelvaroshin.Prototypes.Trials;

/// <summary>Fires one projectile, made new rather than taken from the pool, from a point at a target.</summary>
public class ShootingTestingHandler : Component
{
    public Template<WeaponsProjectileBase>? weaponProjectile;
    public Transform? target;
    public Transform? positionShoot;
    public WeaponStatsBase? weaponStats;

    public void Shoot()
    {
        if (weaponProjectile is null || target is null || positionShoot is null || weaponStats is null)
            return;
        var shot = weaponProjectile.Build();
        shot.Transform.Position = positionShoot.Position;
        Stage.Spawn(shot.Owner);
        shot.SetUpStats(weaponStats);
        shot.HandleAttack(positionShoot.Position, target.Owner, Quaternion.Identity, AnotherDirection: false);
    }
}
