/*
 * Checks the weighted draw of abilities at two levels: RollItem within one category and
 * GetMultipleDrops across a catalog. The helpers build abilities that differ by name, and
 * categories from plain weights, so the expected shares can be worked out by hand. Exclusion is
 * the common thread: abilities already owned or drawn are left out, and the tests pin down where
 * their share goes.
 */
namespace Kelvaroshin.Tests.Game.Run;

public sealed class AbilityCatalogTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    static AbilityDataSO Ability(string name) => new() { abilityName = name };

    static AbilityCategory<CatalogAbility> Category(
        float weight,
        params (AbilityDataSO Ability, float Weight)[] items
    ) =>
        new()
        {
            weight = weight,
            items =
            [
                .. items.Select(item => new CatalogAbility { abilityDataSO = item.Ability, weight = item.Weight }),
            ],
        };

    [Fact]
    public void AnExcludedShareGoesToTheNextEntryOrComesOutEmptyAtTheEnd()
    {
        var (a, b, c) = (Ability("A"), Ability("B"), Ability("C"));
        var category = Category(1, (a, 50), (b, 30), (c, 20));

        // A's 50 passes to the next entry, B, so B should come out at 50 + 30 = 80 in 100 and C at
        // 20. Over 4000 draws the margin of 0.03 is more than four standard deviations, so chance
        // alone will hardly fail it.
        var withoutA = Enumerable
            .Range(0, 4000)
            .Select(_ => category.RollItem([a]))
            .CountBy(drawn => drawn?.abilityName ?? "none");
        Assert.Equal(["B", "C"], withoutA.Select(pair => pair.Key).Order());
        Assert.InRange(withoutA.First(pair => pair.Key == "B").Value / 4000f, 0.77f, 0.83f);

        // C is the last entry and has no successor to take its 20, so about a fifth of the draws
        // return null, counted here as none.
        var withoutC = Enumerable
            .Range(0, 4000)
            .Select(_ => category.RollItem([c]))
            .CountBy(drawn => drawn?.abilityName ?? "none");
        Assert.InRange(withoutC.First(pair => pair.Key == "none").Value / 4000f, 0.17f, 0.23f);

        // RollItem adds what it draws to the list it is given, which is why the loops above pass a
        // new list for each draw.
        List<AbilityDataSO> exclusion = [];
        var drawn = category.RollItem(exclusion);
        Assert.Equal([drawn!], exclusion);
    }

    [Fact]
    public void AnOfferNeverRepeatsAndLeavesTheOwnedListAlone()
    {
        var abilities = Enumerable.Range(0, 6).Select(i => Ability($"{i}")).ToList();
        var catalog = new AbilitesCatalogDrops
        {
            categories =
            [
                Category(70, (abilities[0], 1), (abilities[1], 1), (abilities[2], 1)),
                Category(30, (abilities[3], 1), (abilities[4], 1), (abilities[5], 1)),
            ],
        };
        // Two of the six are owned, so four remain and an offer of three can be filled each time.
        // The draws are random, hence the 200 rounds.
        List<AbilityDataSO> owned = [abilities[0], abilities[4]];
        for (var i = 0; i < 200; i++)
        {
            var offer = catalog.GetMultipleDrops(3, owned);
            Assert.Equal(3, offer.Count);
            Assert.Equal(offer.Count, offer.Distinct().Count());
            Assert.DoesNotContain(abilities[0], offer);
            Assert.DoesNotContain(abilities[4], offer);
        }
        // RollItem writes to its exclusion list, so the catalog must not hand it the caller's own
        // list; this would show it after the first offer.
        Assert.Equal([abilities[0], abilities[4]], owned);
    }

    [Fact]
    public void ACategoryThatRunsOutLeavesTheDrawToTheOthersAndTheOfferShrinks()
    {
        var (a, b, c) = (Ability("A"), Ability("B"), Ability("C"));
        // The three categories are one that a single exclusion empties, one with an entry of
        // weight 0, and one without entries.
        var catalog = new AbilitesCatalogDrops
        {
            categories = [Category(90, (a, 1)), Category(10, (b, 1), (c, 0)), Category(50)],
        };
        // With A owned, B is all that can be drawn, since C weighs 0, so three requested become
        // one. With nothing owned it is A and B, and with both owned the offer is empty.
        Assert.Equal([b], catalog.GetMultipleDrops(3, [a]));
        Assert.Equal(2, catalog.GetMultipleDrops(3, []).Count);
        Assert.Empty(catalog.GetMultipleDrops(3, [a, b]));
        Assert.Empty(new AbilitesCatalogDrops().GetMultipleDrops(3, null));
    }

    [Fact]
    public void AGuaranteedAbilityFollowsEveryDrawOfItsCategoryEvenWhenOwned()
    {
        var (a, b, c, bonus) = (Ability("A"), Ability("B"), Ability("C"), Ability("Bonus"));
        var category = Category(1, (a, 1), (b, 1), (c, 1));
        (category.haveGuaranteeItem, category.guaranteedItem) = (true, new() { abilityDataSO = bonus });
        var catalog = new AbilitesCatalogDrops { categories = [category] };

        // Two draws give four entries, because the bonus follows each of them and being owned does
        // not hold it back. The requested count is therefore not a limit on the size of the offer.
        var offer = catalog.GetMultipleDrops(2, [bonus]);
        Assert.Equal(4, offer.Count);
        Assert.Equal([bonus, bonus], offer.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void RebalancingTurnsWeightsIntoPercentages()
    {
        var category = Category(1, (Ability("A"), 3), (Ability("B"), 1));
        category.Refresh();
        // 3 and 1 out of 4 become 75 and 25. When the first is then set to 0, the 25 left is the
        // whole total and turns into 100.
        Assert.Equal([75f, 25f], category.items.Select(item => item.weight));
        category.items[0].weight = 0;
        category.items[0].ChangedValue();
        Assert.Equal([0f, 100f], category.items.Select(item => item.weight));
        category.AddItemToList(2);
        Assert.Equal(4, category.items.Count);
    }
}
