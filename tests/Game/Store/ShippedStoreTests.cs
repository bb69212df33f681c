/*
 * Holds the shipped shop to its own data: the product enum, the product list, the store's
 * categories, the ad placements and the chests must agree with one another. The main test spawns
 * the boot store and the hall's rules in an empty game, then goes through the products and checks
 * price, title and rewards. Gives decides whether a reward line can be honoured, and OpensChests
 * tells it whether to ask the chests or the catalog.
 */
using Kelvaroshin.Content.Scenes;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Tests.Game.Store;

/// <summary>What the shop is shipped with: every product of the list, each able to give what it says.</summary>
public sealed class ShippedStoreTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProductIdIsTheNameItsMemberCarriesAndANumberThatIsNoMemberIsItsDigits()
    {
        Assert.Equal("io.quelfin.chest.epicx10", StoreProductEnum.ChestEpicX10.ToFriendlyString());
        Assert.Equal("io.quelfin.kelvaroshin.pack4", StoreProductEnum.KelvaroshinPack4.ToFriendlyString());
        Assert.Equal("22", ((StoreProductEnum)22).ToFriendlyString());
    }

    [Fact]
    public void TheShopListsEveryProductOnceAndEachCanGiveEveryLineItHolds()
    {
        var products = StoreProductCont.Instance.storeProducts.OfType<StoreProduct>().ToList();
        // Neither side is sorted, and Enum.GetValues goes by value, so the generated list must
        // follow the enum's order as well as its members.
        Assert.Equal(
            Enum.GetValues<StoreProductEnum>().Select(member => member.ToFriendlyString()),
            StoreProductCont.Instance.GenerateStoreProductEnum()
        );
        var chests = Stage.Spawn(BootStore.Build()).FindAllInTree<LootBoxesSystem>().Single();
        // Found through the whole stage, so the boot store has to be spawned before this line.
        var categories = Stage.FindAll<InGameStoreSystem>().Single().storeCategories;
        // Categories group the products in their own order, so both sides are sorted. Repeats are
        // kept, which makes a product listed in two categories fail.
        Assert.Equal(
            products.Select(product => product.productID.AndroidID).Order(),
            categories.SelectMany(category => category.StoreProducts).Select(entry => entry.productID).Order()
        );
        var placements = Stage.Spawn(HallRules.Build()).FindAllInTree<AdsController>().Single().adsGamePlacments;
        foreach (var product in products)
        {
            var id = product.productID.AndroidID;
            // The id is passed as the message, so that a failure names the product.
            Assert.True(product.priceList.Count > 0 && product.GetLoclizedPrice() != "", id);
            Assert.True(product.rewardList.Count > 0 && product.LoclizedTitle != "", id);
            if (product is AdsProduct)
                Assert.Contains(placements, placement => placement.ID == id && placement.adType == AdType.Rewarded);
            else if (product is InGameProduct)
                Assert.NotNull(ResourcesData.Instance.GetItem(product.priceList[0].currency.ID));
            foreach (var line in product.rewardList)
                Assert.True(Gives(product, line, chests), $"{id}: {line.currency.ID}");
            // The drop-rate panel finds a chest product's rates by the product's own id.
            if (OpensChests(product) && product.rewardList.Exists(line => line.type == ExchangeType.VirtualProduct))
                Assert.True(chests.lootBoxData.ContainsKey(id), id);
        }
        Assert.Single(
            products,
            product => product.rewardList.Exists(line => line.currency.ID == AdsController.NoAdsItem)
        );
    }

    /// <summary>
    /// The arm with the condition must stay above the plain VirtualProduct one, or chest lines
    /// would be looked up in the catalog. A line of any other type counts as one that cannot be
    /// given.
    /// </summary>
    static bool Gives(StoreProduct product, StoreExchangeObject line, LootBoxesSystem chests) =>
        line.type switch
        {
            ExchangeType.VirtualCurrency => ResourcesData.Instance.GetItem(line.currency.ID) is not null,
            ExchangeType.VirtualProduct when OpensChests(product) => chests.CanGive(line.currency.ID),
            ExchangeType.VirtualProduct => CatalogData.Instance.GetItem(line.currency.ID) is not null,
            _ => false,
        };

    /// <summary>The products not bought with money give their items out of chests; the others name them.</summary>
    static bool OpensChests(StoreProduct product) => product is InGameProduct or AdsProduct;
}
