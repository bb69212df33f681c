/*
 * Holds the authored ability assets to the shape that the upgrade code relies on. The constructor
 * starts an empty game and loads each data path under "Abilities/", keeping the assets that are
 * abilities, and the tests then read that one list. They compare it with the ability classes found
 * by reflection, with the catalog asset, and with the bow and hero stats that the abilities act
 * on. xUnit makes a new instance for each test, so the game and the list are made afresh and
 * Dispose ends the game.
 */
using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Content;

public sealed class AbilityDataTests : IDisposable
{
    /// <summary>Their only numbers are kept for the data and change nothing, so they come alone.</summary>
    static readonly Type[] WithNothingToRaise =
    [
        typeof(AttackDiagonal),
        typeof(PiercingAttack),
        typeof(HealCharacterAbility),
    ];

    /// <summary>
    /// A field initializer runs before the constructor's body, so the game is there by the time the
    /// assets are loaded.
    /// </summary>
    readonly GameDriver game = Games.Empty();
    readonly List<AbilityDataSO> abilities;

    public AbilityDataTests() =>
        abilities = [
            .. GameContent
                .DataPaths.Where(path => path.StartsWith("Abilities/", StringComparison.Ordinal))
                .Select(path => Assets.Load<DataAsset>(path))
                .OfType<AbilityDataSO>(),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryAbilityClassHasAnAssetWithANameAPictureAndWordsOfItsOwn()
    {
        // IsSubclassOf is false for the type itself, so the two base classes are left out, as are
        // abstract classes between them and the abilities.
        var kinds = typeof(AbilityDataSO)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && (type.IsSubclassOf(typeof(WeaponAbility)) || type.IsSubclassOf(typeof(CharacterAbility)))
            );
        // The types must match exactly: an asset of a derived class does not count for the class
        // it derives from.
        Assert.All(kinds, kind => Assert.Contains(abilities, ability => ability.GetType() == kind));
        Assert.All(abilities, ability => Assert.Equal(ability.AssetName, ability.abilityName));
        Assert.All(abilities, ability => Assert.NotNull(ability.abilityIcon));
        Assert.Equal(abilities.Count, abilities.Select(ability => ability.abilityDescription).Distinct().Count());
    }

    [Fact]
    public void AbilitiesWithANumberComeInChainsOfThreeThatTheNextStepFindsByName()
    {
        // Removing the last word gives the three steps "X I", "X II" and "X III" the same key,
        // "X", which puts them in one group.
        var handler = new PlayerWeaponAbilityDataHandler();
        foreach (var chain in abilities.GroupBy(ability => handler.RemoveLastWord(ability.abilityName)))
        {
            var steps = chain.OrderBy(step => step.rarity).ToList();
            if (WithNothingToRaise.Contains(steps[0].GetType()))
            {
                Assert.Single(steps);
                Assert.Null(steps[0].prevoiusAbility);
                continue;
            }
            Assert.Equal(
                [$"{chain.Key} I", $"{chain.Key} II", $"{chain.Key} III"],
                steps.Select(step => step.abilityName)
            );
            // The links run backwards: the first step has none, the second points to the first and
            // the third to the second.
            Assert.Equal([null, steps[0], steps[1]], steps.Select(step => step.prevoiusAbility));
            Assert.Single(steps.Select(step => step.GetType()).Distinct());
            Assert.Single(steps.Select(step => step.abilityIcon).Distinct());
            Assert.Equal(steps, new AbilitiesContainer().GetThePathOfAbilites(steps[2]));
            // The sort above lets equal rarities through, so this strict comparison is what
            // demands that each step be rarer than the last.
            Assert.True(steps.Zip(steps.Skip(1)).All(pair => pair.First.rarity < pair.Second.rarity));
        }
    }

    [Fact]
    public void TheCatalogListsEveryAbilityOnce()
    {
        var catalog = Assets.Load<AbilitiesContainer>("Abilities/All abilities")!;
        // Both sides are sorted by name, so the catalog may list the abilities in its own order,
        // but a missing or repeated one makes the sequences differ.
        Assert.Equal(
            abilities.OrderBy(ability => ability.abilityName),
            catalog.abilities.OrderBy(ability => ability.abilityName)
        );
    }

    [Fact]
    public void TheSmallestSpeedRaiseCountsOnTheHerosBowAndEveryRaiseIsWhole()
    {
        var bow = Assets.Load<RangeWeaponStatsData>("Weapons/Hero bow")!.GetWeaponStats()!;
        Assert.All(
            abilities.OfType<AttackSpeed>(),
            ability =>
            {
                // A raise of 3 passes; 2.5 fails because it truncates to 2, and 0.5 fails on the
                // lower bound too.
                var raise = bow.attackSpeed * ability.addingSpeedPercentage / 100;
                Assert.True(raise >= 1 && raise == MathF.Truncate(raise), $"{ability.abilityName} raises {raise}");
            }
        );
    }

    [Fact]
    public void TheHealHealsANewHero()
    {
        var stats = Assets.Load<PlayerBaseStatsSO>("Heroes/Hero stats")!;
        stats.CaclulatePlayerStates();
        // Checked before the text, as a heal of zero would look for "0 health", which is also
        // found inside "50 health".
        Assert.True(stats.healFromHealer > 0);
        Assert.Contains(
            $"{stats.healFromHealer} health",
            abilities.OfType<HealCharacterAbility>().Single().abilityDescription
        );
    }
}
