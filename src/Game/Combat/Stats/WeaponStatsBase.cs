/*
 * Keeps a weapon's figures, attack switches and sub-records, from which each projectile's
 * ProjectailStats is made. A loaded record passes through CompleteSubRecords, which fills the gaps
 * in its sub-records. CopyFrom relies on that: it asks the source's MissingSubRecord for a gap and
 * refuses to copy if there is one. A new kind of sub-record therefore has to be added to all three
 * methods and, if shots need it, to WeaponsProjectileBase.SetUpStats.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>A weapon's live stat record, changed in place by the abilities.</summary>
public class WeaponStatsBase
{
    public int minDamage;
    public int maxDamage;
    /// <summary>
    /// Becomes the shot's shootSpeed, so it sets how fast the projectile flies: 2 here gives a
    /// projectile speed of 30.
    /// </summary>
    public float attackSpeed;
    public float shootAnimationSpeed;
    public bool AttackWhileMoving;
    public Template<WeaponsProjectileBase>? weaponProjectile;
    public float range;
    /// <summary>
    /// The shot count and its delay stay with the weapon; SetUpStats does not hand them to the
    /// projectile.
    /// </summary>
    public int weaponMultiShoots = 1;
    public float weaponMultiShootsDelay = 0.125f;
    public float diagonalDirection;
    public int diagonalArrowCountEachSide = 1;
    /// <summary>
    /// The switches are independent of the sub-records: SetUpStats passes on a sub-record even when
    /// its attack is off, so code has to test the switch and not the sub-record for null.
    /// </summary>
    public bool ricochetAttack;
    public bool frontShotAttack;
    public bool piercingShotAttack;
    public bool bouncyWallAttack;
    public bool diagonalAttack;
    public bool sideAttack;
    public bool rearShotAttack;
    public bool boltAbilityAttack;
    public bool freezeAbilityAttack;
    public bool poisonAbilityAttack;
    public bool blazeAbilityAttack;
    /// <summary>
    /// Makes HandleAttack fly an arc, shaped by jumpStats, in place of a straight shot.
    /// </summary>
    public bool jumpProjectile;
    /// <summary>
    /// Not copied into ProjectailStats; a projectile can read it through weaponsShootFromData.
    /// </summary>
    public bool dabbBossAttack;
    /// <summary>
    /// Shots of such a weapon are not moved by the physics step, so a launch has to carry them, as
    /// the arc of HandleAttackAround does.
    /// </summary>
    public bool groundUpAttack;
    public bool fourSpikesTest;
    /// <summary>
    /// The sub-records start as null despite their non-nullable types, and the compiler gives no
    /// warning. They can be read once CompleteSubRecords or CopyFrom has filled them.
    /// </summary>
    public BoltElementStats boltElementStats = null!;
    public FreezeElementStats freezeElementStats = null!;
    public PoisonElementStats poisonElementStats = null!;
    public BlazeElementStats blazeElementStats = null!;
    public RicochetAttackAmplifier ricochetAttackAmplifier = null!;
    public BouncyWallsAttackAmplifierStats bouncyWallsAttackAmplifierStats = null!;
    public JumpProjectile jumpStats = null!;
    public DabbBossAttackStats dabbBossAttackStats = null!;
    public GroundUpAttackStats groundUpAttackStats = null!;
    public FrontAttackStats FrontAttackStats = null!;
    public float critChancePercentage = 25;

    /// <summary>
    /// Makes this record equal to <paramref name="statsFrom"/>, with fresh sub-records, so that no later change on either
    /// side reaches the other. The projectile templates stay shared.
    /// </summary>
    /// <exception cref="ArgumentException">The source lacks a sub-record; this record is then left as it was.</exception>
    public void CopyFrom(WeaponStatsBase statsFrom)
    {
        // Checked before the first assignment, because a null found further down would leave this
        // record half old and half new. A null statsFrom also fails here, with a
        // NullReferenceException.
        if (statsFrom.MissingSubRecord() is { } missing)
            throw new ArgumentException($"The weapon record to copy has no {missing}.", nameof(statsFrom));

        (minDamage, maxDamage, attackSpeed, shootAnimationSpeed) = (
            statsFrom.minDamage,
            statsFrom.maxDamage,
            statsFrom.attackSpeed,
            statsFrom.shootAnimationSpeed
        );
        (AttackWhileMoving, range, weaponMultiShoots, weaponMultiShootsDelay) = (
            statsFrom.AttackWhileMoving,
            statsFrom.range,
            statsFrom.weaponMultiShoots,
            statsFrom.weaponMultiShootsDelay
        );
        (diagonalDirection, diagonalArrowCountEachSide) = (
            statsFrom.diagonalDirection,
            statsFrom.diagonalArrowCountEachSide
        );
        (ricochetAttack, frontShotAttack, piercingShotAttack, bouncyWallAttack) = (
            statsFrom.ricochetAttack,
            statsFrom.frontShotAttack,
            statsFrom.piercingShotAttack,
            statsFrom.bouncyWallAttack
        );
        (diagonalAttack, sideAttack, rearShotAttack, boltAbilityAttack) = (
            statsFrom.diagonalAttack,
            statsFrom.sideAttack,
            statsFrom.rearShotAttack,
            statsFrom.boltAbilityAttack
        );
        (freezeAbilityAttack, poisonAbilityAttack, blazeAbilityAttack, jumpProjectile) = (
            statsFrom.freezeAbilityAttack,
            statsFrom.poisonAbilityAttack,
            statsFrom.blazeAbilityAttack,
            statsFrom.jumpProjectile
        );
        (dabbBossAttack, groundUpAttack, fourSpikesTest, critChancePercentage) = (
            statsFrom.dabbBossAttack,
            statsFrom.groundUpAttack,
            statsFrom.fourSpikesTest,
            statsFrom.critChancePercentage
        );
        // Only the reference is copied: a template is what projectiles are made from, not state
        // that belongs to one weapon.
        weaponProjectile = statsFrom.weaponProjectile;

        // From here on each sub-record is rebuilt instead of assigned, as assigning would leave
        // both weapons with one object. The copied fields are named one by one, so a field added
        // to a sub-record class has to be named here too, or the copy gets its default.
        FrontAttackStats = new() { damagePercentage = statsFrom.FrontAttackStats.damagePercentage };
        jumpStats = new() { jumpPower = statsFrom.jumpStats.jumpPower, duration = statsFrom.jumpStats.duration };
        var bolt = statsFrom.boltElementStats;
        // The replaced object is dropped, not updated: projectiles set up earlier still hold the
        // old sub-record and no longer see changes made through this weapon.
        boltElementStats = new()
        {
            minDamage = bolt.minDamage,
            maxDamage = bolt.maxDamage,
            radiusRange = bolt.radiusRange,
            boltArrowProjectile = bolt.boltArrowProjectile,
        };
        var freeze = statsFrom.freezeElementStats;
        freezeElementStats = new()
        {
            durtation = freeze.durtation,
            slowEffectPercentage = freeze.slowEffectPercentage,
            minDamage = freeze.minDamage,
            maxDamage = freeze.maxDamage,
            freezeArrowProjectile = freeze.freezeArrowProjectile,
        };
        var poison = statsFrom.poisonElementStats;
        poisonElementStats = new()
        {
            durtation = poison.durtation,
            damagePerTickMin = poison.damagePerTickMin,
            damagePerTickMax = poison.damagePerTickMax,
            poisonArrowProjectile = poison.poisonArrowProjectile,
        };
        var blaze = statsFrom.blazeElementStats;
        blazeElementStats = new()
        {
            durtation = blaze.durtation,
            damagePerTickMin = blaze.damagePerTickMin,
            damagePerTickMax = blaze.damagePerTickMax,
            blazeArrowProjectile = blaze.blazeArrowProjectile,
        };
        // After the copy, raising bounceTimes from 2 to 3 on one weapon leaves the other at 2.
        ricochetAttackAmplifier = new()
        {
            additivePercentageDamage = statsFrom.ricochetAttackAmplifier.additivePercentageDamage,
            bounceTimes = statsFrom.ricochetAttackAmplifier.bounceTimes,
        };
        bouncyWallsAttackAmplifierStats = new() { bounceTimes = statsFrom.bouncyWallsAttackAmplifierStats.bounceTimes };
        dabbBossAttackStats = new()
        {
            radius = statsFrom.dabbBossAttackStats.radius,
            count = statsFrom.dabbBossAttackStats.count,
        };
        // These are plain numbers, so the new object shares nothing with the source.
        groundUpAttackStats = new()
        {
            radius = statsFrom.groundUpAttackStats.radius,
            timeToExpload = statsFrom.groundUpAttackStats.timeToExpload,
            numbersOfAttacks = statsFrom.groundUpAttackStats.numbersOfAttacks,
        };
    }

    /// <summary>Gives every sub-record that a data file left out its defaults.</summary>
    internal void CompleteSubRecords()
    {
        // Only a null is replaced: a sub-record that was loaded keeps its values, and a second
        // call changes nothing. A weapon without jumpStats, for example, gets a jumpPower of 3 and
        // a duration of 1.
        boltElementStats ??= new();
        freezeElementStats ??= new();
        poisonElementStats ??= new();
        blazeElementStats ??= new();
        ricochetAttackAmplifier ??= new();
        bouncyWallsAttackAmplifierStats ??= new();
        jumpStats ??= new();
        dabbBossAttackStats ??= new();
        groundUpAttackStats ??= new();
        FrontAttackStats ??= new();
    }

    /// <summary>
    /// Returns the name of the first null sub-record in the order below, or null when the record is
    /// complete. With both freezeElementStats and jumpStats absent it reports only
    /// freezeElementStats, so the error from CopyFrom may name one gap of several. Using nameof
    /// keeps that message right when a field is renamed.
    /// </summary>
    string? MissingSubRecord() =>
        boltElementStats is null ? nameof(boltElementStats)
        : freezeElementStats is null ? nameof(freezeElementStats)
        : poisonElementStats is null ? nameof(poisonElementStats)
        : blazeElementStats is null ? nameof(blazeElementStats)
        : ricochetAttackAmplifier is null ? nameof(ricochetAttackAmplifier)
        : bouncyWallsAttackAmplifierStats is null ? nameof(bouncyWallsAttackAmplifierStats)
        : jumpStats is null ? nameof(jumpStats)
        : dabbBossAttackStats is null ? nameof(dabbBossAttackStats)
        : groundUpAttackStats is null ? nameof(groundUpAttackStats)
        : FrontAttackStats is null ? nameof(FrontAttackStats)
        : null;
}
