/*
 * Pins how weapon stats are copied, refused, defaulted and loaded. CopyFrom fills the sub-records
 * the target already has, so changing a copy must leave its source alone, and projectile templates
 * are the one thing shared by reference. Weapons depend on this, because their live stats are
 * altered while the asset must stay as it was.
 */
namespace Kelvaroshin.Tests.Game.Combat.Stats;

public sealed class WeaponStatsTests
{
    [Fact]
    public void ACopyOwnsFreshSubRecordsAndSharesOnlyTheProjectileTemplates()
    {
        var source = Fighters.Stats(10, 20);
        source.bouncyWallsAttackAmplifierStats.bounceTimes = 3;
        source.boltElementStats.NumberOfEnemies = 4;
        source.blazeElementStats.additivePercentageDamage = 50;
        source.ricochetAttackAmplifier.additivePercentageDamage = 30;
        source.FrontAttackStats.damagePercentage = 0.5f;
        source.diagonalAttack = true;

        var copy = new WeaponStatsBase();
        copy.CopyFrom(source);
        copy.bouncyWallsAttackAmplifierStats.bounceTimes = 9;
        // The copy was set to 9 after copying; the source still at 3 shows that the two don't
        // share the sub-record.
        Assert.Equal(3, source.bouncyWallsAttackAmplifierStats.bounceTimes);
        Assert.Equal(
            (0, 5, 30),
            (
                copy.boltElementStats.NumberOfEnemies,
                copy.blazeElementStats.additivePercentageDamage,
                copy.ricochetAttackAmplifier.additivePercentageDamage
            )
        );
        Assert.Equal(
            (10, 20, true, 0.5f),
            (copy.minDamage, copy.maxDamage, copy.diagonalAttack, copy.FrontAttackStats.damagePercentage)
        );
        Assert.Same(source.weaponProjectile, copy.weaponProjectile);
    }

    [Fact]
    public void AnIncompleteSourceIsRefusedAndLeavesTheCopyAsItWas()
    {
        var copy = Fighters.Stats(1, 2);
        var broken = Fighters.Stats(50, 60);
        broken.jumpStats = null!;
        Assert.Contains("jumpStats", Assert.Throws<ArgumentException>(() => copy.CopyFrom(broken)).Message);
        // The missing sub-record has to be found before the first value is written. Otherwise the
        // copy would be left with a mix of its own numbers and the 50 and 60 of the source.
        Assert.Equal((1, 2), (copy.minDamage, copy.maxDamage));
    }

    [Fact]
    public void NewRecordsHaveTheirDefaults()
    {
        var (weapon, shot) = (new WeaponStatsBase(), new ProjectailStats());
        Assert.Equal(
            (1, 0.125f, 1, 25f, 0),
            (
                weapon.weaponMultiShoots,
                weapon.weaponMultiShootsDelay,
                weapon.diagonalArrowCountEachSide,
                weapon.critChancePercentage,
                weapon.maxDamage
            )
        );
        Assert.Equal((5f, 20f, 1000f), (shot.damageMin, shot.damageMax, shot.shootSpeed));
    }

    [Fact]
    public void AWeaponFileThatLeavesOutSubRecordsGetsTheirDefaults()
    {
        using var game = Games.WithData(
            ("Bow", "{'$type': 'RangeWeaponStatsData', 'weaponStats': {'minDamage': 3, 'jumpStats': {'jumpPower': 5}}}")
        );
        var stats = Assets.Load<RangeWeaponStatsData>("Bow")!.GetWeaponStats()!;
        // Both depths are covered: jumpStats is given without its duration, which becomes 1, and
        // ricochetAttackAmplifier is absent altogether, yet has its 2 bounces.
        Assert.Equal(
            (3, 5f, 1f, 2),
            (
                stats.minDamage,
                stats.jumpStats.jumpPower,
                stats.jumpStats.duration,
                stats.ricochetAttackAmplifier.bounceTimes
            )
        );
    }
}
