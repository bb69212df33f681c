/*
 * Checks the arithmetic and bookkeeping of weapon abilities on plain objects, with no game
 * running. The handler holds a single bow whose stats are the shared record, so whatever an
 * ability does to the weapon is read straight from that record. Some tests go through the handler,
 * which decides whether a pick stacks, replaces an owned step or is ignored; others call apply and
 * remove on the ability itself. Two more cover how names form a chain and how a path of steps is
 * ordered.
 */
namespace Kelvaroshin.Tests.Game.Combat;

public sealed class AbilityTests
{
    /// <summary>
    /// The bow gets this same object, not a copy, so changes to it before a pick set the weapon's
    /// base values.
    /// </summary>
    readonly WeaponStatsBase record = Record();
    readonly PlayerWeaponAbilityDataHandler hero;

    public AbilityTests() =>
        hero = new() { weaponsEquip = new() { currentWeapons = [new Bow { currentWeaponStats = record }] } };

    [Fact]
    public void TakingADamageRaiseOffRestoresTheWeaponSoRepicksAndUpgradesNeverWeakenIt()
    {
        record.maxDamage = 150;
        record.minDamage = 100;
        var first = Named(new AttackPowerMajorWeaponAbility { addingDamagePercentage = 25 }, "Power Shot I");
        hero.AddWeaponAbilityAbility(first);
        // 150 raised by 25% is 187.5 and is cut to 187; 100 becomes 125.
        Assert.Equal((187, 125), (record.maxDamage, record.minDamage));

        // Picking it again must first take the old raise off. Added on top, 187 would grow to 233.
        hero.AddWeaponAbilityAbility(first);
        Assert.Equal((187, 125), (record.maxDamage, record.minDamage));

        hero.AddWeaponAbilityAbility(
            Named(new AttackPowerMajorWeaponAbility { addingDamagePercentage = 40 }, "Power Shot II")
        );
        // The second step works from the restored base: 150 * 1.4 = 210 and 100 * 1.4 = 140. From
        // the raised 187 it would have been 261. The two share the chain "Power Shot", so one
        // ability stays owned.
        Assert.Equal((210, 140), (record.maxDamage, record.minDamage));
        Assert.Single(hero.currentWeaponAbility);
    }

    /// <summary>
    /// A quarter more than 2, 3, 8 and 10 is 2.5, 3.75, 10 and 12.5, each cut to the whole number
    /// below. Small speeds can therefore gain nothing.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(3f, 3f)]
    [InlineData(8f, 10f)]
    [InlineData(10f, 12f)]
    public void ASpeedRaiseIsCutToAWholeNumberAndComesOffExactly(float speed, float raised)
    {
        record.attackSpeed = speed;
        var quick = Named(new AttackSpeedMajorWeaponAbility { addingSpeedPercentage = 25 }, "Gale Arrows I");
        quick.ApplyAbilityToWeapon(hero.weaponsEquip!);
        Assert.Equal(raised, record.attackSpeed);
        // Removal cannot simply divide the raise out again: 12 / 1.25 is 9.6, while the speed has
        // to return to exactly 10.
        quick.RemoveAbiltyFromWeapon(hero.weaponsEquip!);
        Assert.Equal(speed, record.attackSpeed);
    }

    [Fact]
    public void StackableStepsAddUpWhileAChainsNextStepTakesThePlaceOfTheOwnedOne()
    {
        var keen = Named(
            new CritMasterMinorWeaponAbility { addingCritPercentage = 10, isStackable = true },
            "Keen Eye I"
        );
        for (var i = 0; i < 3; i++)
            hero.AddWeaponAbilityAbility(keen);
        // Three steps of 10 make 30, and the other 25 is what the record starts with.
        Assert.Equal(55, record.critChancePercentage);

        var one = Named(new MulitShotWeaponAbility { numberOfShots = 1 }, "Multi Shot I");
        var two = Named(new MulitShotWeaponAbility { numberOfShots = 2 }, "Multi Shot II");
        hero.AddWeaponAbilityAbility(one);
        Assert.Equal(2, record.weaponMultiShoots);
        hero.AddWeaponAbilityAbility(two);
        // Replacing the first step gives one arrow plus two. Had both steps stayed on, it would be
        // four.
        Assert.Equal(3, record.weaponMultiShoots);
        // The stackable ability is listed once for each pick, while the first multi-shot step has
        // left the list.
        Assert.Equal([keen, keen, keen, two], hero.currentWeaponAbility);
    }

    [Fact]
    public void FlagsAndElementsSwitchOnAndOffAndAStackedFreezeDoublesItsBounds()
    {
        record.minDamage = 100;
        record.maxDamage = 200;
        var freeze = Named(
            new FreezeElementWeaponAbility
            {
                minDamage = 10,
                maxDamage = 20,
                isStackable = true,
            },
            "Freeze I"
        );
        hero.AddWeaponAbilityAbility(freeze);
        hero.AddWeaponAbilityAbility(freeze);
        // The bounds are percentages of the weapon's own bounds: 10% of 100 is 10 and 20% of 200
        // is 40, and the second stack doubles them to 20 and 80.
        Assert.Equal((20, 80), (record.freezeElementStats.minDamage, record.freezeElementStats.maxDamage));
        // One removal clears both stacks and the flag; it does not step back to 10 and 40.
        freeze.RemoveAbiltyFromWeapon(hero.weaponsEquip!);
        Assert.Equal(
            (0, 0, false),
            (record.freezeElementStats.minDamage, record.freezeElementStats.maxDamage, record.freezeAbilityAttack)
        );

        // A single percentage serves both ends of the weapon's damage: 15% of 100 is 15 and of 200
        // is 30.
        var blaze = new BlazeElementWeaponAbility { durtation = 4, damagePercentagePerTick = 15 };
        blaze.ApplyAbilityToWeapon(hero.weaponsEquip!);
        Assert.Equal(
            (true, 4f, 15, 30),
            (
                record.blazeAbilityAttack,
                record.blazeElementStats.durtation,
                record.blazeElementStats.damagePerTickMin,
                record.blazeElementStats.damagePerTickMax
            )
        );

        // The percentage is stored as a whole number, so 30.9 is cut to 30 and not rounded to 31.
        var ricochet = new RicochetAttack { bounceTimes = 2, damagePercentage = 30.9f };
        ricochet.ApplyAbilityToWeapon(hero.weaponsEquip!);
        Assert.Equal(
            (true, 2, 30),
            (
                record.ricochetAttack,
                record.ricochetAttackAmplifier.bounceTimes,
                record.ricochetAttackAmplifier.additivePercentageDamage
            )
        );
        ricochet.RemoveAbiltyFromWeapon(hero.weaponsEquip!);
        Assert.Equal(
            (false, 0, 0),
            (
                record.ricochetAttack,
                record.ricochetAttackAmplifier.bounceTimes,
                record.ricochetAttackAmplifier.additivePercentageDamage
            )
        );
    }

    [Fact]
    public void OtherKindsAreIgnoredAndWithNoWeaponAnAbilityIsOwnedAndChangesNothing()
    {
        // The handler keeps weapon abilities only, so a health ability is dropped without entering
        // the list.
        hero.AddWeaponAbilityAbility(new IncreaseMaxHealthAbility());
        Assert.Empty(hero.currentWeaponAbility);

        // With no weapon to change, the pick is still recorded and must not throw.
        var unarmed = new PlayerWeaponAbilityDataHandler { weaponsEquip = new() };
        var piercing = Named(new PiercingAttack(), "Piercing");
        unarmed.AddWeaponAbilityAbility(piercing);
        Assert.Equal([piercing], unarmed.currentWeaponAbility);
    }

    /// <summary>
    /// A one-word name is its own chain, an empty one stays empty, and trailing spaces are ignored,
    /// so that "II" still counts as the last word in the second row.
    /// </summary>
    [Theory]
    [InlineData("Piercing", "Piercing")]
    [InlineData("Attack Power II  ", "Attack Power")]
    [InlineData("Blaze III", "Blaze")]
    [InlineData("", "")]
    public void TheChainOfAStepIsItsNameWithoutTheLastWord(string name, string chain) =>
        Assert.Equal(chain, hero.RemoveLastWord(name));

    [Fact]
    public void APathRunsFromTheFirstStepUpByRarityKeepingTheHigherOfEqualStepsFirst()
    {
        var common = new PiercingAttack { rarity = ItemRarity.common };
        var rare = new PiercingAttack { rarity = ItemRarity.rare, prevoiusAbility = common };
        var epic = new PiercingAttack { rarity = ItemRarity.epic, prevoiusAbility = rare };
        // The twin follows the rare step but has the same rarity, which makes their order a tie
        // that sorting by rarity alone does not settle.
        var twin = new PiercingAttack { rarity = ItemRarity.rare, prevoiusAbility = rare };
        var container = new AbilitiesContainer();

        Assert.Equal([common], container.GetThePathOfAbilites(common));
        Assert.Equal([common, rare, epic], container.GetThePathOfAbilites(epic));
        Assert.Equal([common, rare], container.GetThePathOfAbilites(rare));
        // The path is walked back as twin, rare, common and then put in order of rarity; on the
        // tie the twin, met first, stays ahead of the step it follows. Later steps are not
        // followed, so the path of the rare one leaves out the epic one.
        Assert.Equal([common, twin, rare], container.GetThePathOfAbilites(twin));
    }

    /// <summary>
    /// Returns the instance it was given under its concrete type, so a test can create, name and
    /// use an ability in one expression.
    /// </summary>
    static T Named<T>(T ability, string name)
        where T : AbilityDataSO
    {
        ability.abilityName = name;
        return ability;
    }

    /// <summary>
    /// The nested records have to exist beforehand, since the element and ricochet abilities write
    /// their numbers into them.
    /// </summary>
    static WeaponStatsBase Record() =>
        new()
        {
            boltElementStats = new(),
            freezeElementStats = new(),
            poisonElementStats = new(),
            blazeElementStats = new(),
            ricochetAttackAmplifier = new(),
            bouncyWallsAttackAmplifierStats = new(),
            FrontAttackStats = new(),
        };

    /// <summary>
    /// Adds nothing of its own; it only carries the stats.
    /// </summary>
    sealed class Bow : WeaponBaseScript;
}
