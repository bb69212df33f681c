namespace Kelvaroshin.Game.Combat;

/// <summary>
/// The bow's shot: at each attack key frame, volleys of arrows at the chosen target, each volley weaker than the
/// one before, with the extra arrows that the abilities add.
/// </summary>
public class AttackContinuouslyCharacterActions : WeaponCharacterActionBase
{
    const float SightReach = 500;
    const float DiagonalDegrees = 15;
    const float FrontDegrees = -2;

    /// <summary>How far along world -x each front shot moves the launch point.</summary>
    const float FrontStep = 0.5f;

    /// <summary>How far short of a wall a stepped launch point stays, more than an arrow is wide.</summary>
    const float WallClearance = 0.25f;

    public int numberOfShots;
    public float delay = 0.75f;
    public float currentTime;
    public Vector3 weaponPos;
    public Vector3 frontPos;

    /// <summary>The working record: refreshed from the weapon's and scaled at each launch.</summary>
    public WeaponStatsBase stats = new();
    public WeaponsProjectileBase? bullet;

    public override void HandleAttack()
    {
        if (enemiesChecker is not { enemiesAround: true, currentEnemy: { } enemy })
            return;
        var from = Transform.Position;
        if (Physics.CastRay(from, enemy.Position - from, SightReach, LayerMask.All) is null)
            return;
        numberOfShots = weapon.GetCurrentSats().weaponMultiShoots;
        weaponPos = weapon.GetProjectailShotPos()?.Position ?? from;
        for (var i = 0; i < numberOfShots; i++)
            Run(HandleTheShooting(i));
    }

    /// <summary>One volley. Every volley of an attack leaves from the point taken at the key frame.</summary>
    public IEnumerable<Wait> HandleTheShooting(float i)
    {
        yield return Wait.Seconds(i * stats.weaponMultiShootsDelay);
        yield return Wait.Until(() => Time.Scale == 1);
        var live = weapon.GetCurrentSats();
        SetupAttack(Quaternion.Identity, false, i, 1);
        if (live.diagonalAttack)
        {
            SetupAttack(Rotations.Yaw(DiagonalDegrees), true, i, 1);
            SetupAttack(Rotations.Yaw(-DiagonalDegrees), true, i, 1);
        }
        if (live.frontShotAttack)
        {
            weaponPos = FrontShotPoint(weaponPos);
            SetupAttack(Rotations.Yaw(FrontDegrees), true, i, live.FrontAttackStats.damagePercentage);
        }
    }

    /// <summary>
    /// The launch point moved along world -x for a front shot, but never into or past a wall: from the far side of
    /// one, the arrows would strike its back and leave the room.
    /// </summary>
    public Vector3 FrontShotPoint(Vector3 from)
    {
        var step = FrontStep;
        if (enemiesChecker is { } sight)
            if (Physics.CastSphere(from, WallClearance, -Vector3.UnitX, step, sight.obstacleLayer) is { } wall)
                step = wall.Distance;
        return from - Vector3.UnitX * step;
    }

    /// <summary>Launches one arrow; later volleys deal a half, a third and so on of the damage.</summary>
    public void SetupAttack(
        Quaternion value,
        bool changeDirection,
        float mudifortoAttackPerShot,
        float damageNegationPercentage
    )
    {
        var live = weapon.GetCurrentSats();
        if (ProjectileOf(live) is not { } template)
            return;
        bullet = ProjectailElementsPoolHandler.Instance.GetElement(template);
        stats.CopyFrom(live);
        var share = 1 / (mudifortoAttackPerShot + 1);
        stats.minDamage = (int)(share * live.minDamage * damageNegationPercentage);
        stats.maxDamage = (int)(share * live.maxDamage * damageNegationPercentage);
        bullet.SetUpStats(stats);
        if (enemiesChecker?.currentEnemy is not { } enemy)
            return;
        bullet.HandleAttack(weaponPos, enemy.Owner, value, changeDirection);
        WeaponsProjectileBase.RaiseOnWeaponsProjectileSpawn();
    }

    /// <summary>The element arrows take the place of the plain one, the first that is on.</summary>
    static Template<WeaponsProjectileBase>? ProjectileOf(WeaponStatsBase live) =>
        live switch
        {
            { blazeAbilityAttack: true } => Base(live.blazeElementStats.blazeArrowProjectile),
            { boltAbilityAttack: true } => Base(live.boltElementStats.boltArrowProjectile),
            { poisonAbilityAttack: true } => Base(live.poisonElementStats.poisonArrowProjectile),
            { freezeAbilityAttack: true } => Base(live.freezeElementStats.freezeArrowProjectile),
            _ => live.weaponProjectile,
        };

    static Template<WeaponsProjectileBase>? Base(Template<PlayerWeaponProjectileArrow>? arrow) =>
        arrow is null ? null : new(arrow.Source);
}
