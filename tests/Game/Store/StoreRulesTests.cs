/*
 * Checks the store's rules against games set up by Shop.WithTheStore: which purchases are refused,
 * what a broken receipt does to a grant, how a shop element reaches the store, and whether drop
 * rates match real draws. In the purchase tests the fault goes in while the game is being set up,
 * Shop.Buy then drives the purchase and returns the events it heard, and balances or items are
 * compared with values read beforehand. The systems are reached through static Instance
 * properties, so a test that needs them keeps its game alive in a using declaration. The last test
 * needs no game, as it works on a table built by hand.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services.Purchases;
using static Kelvaroshin.Game.Store.StoreProductEnum;

namespace Kelvaroshin.Tests.Game.Store;

public sealed class StoreRulesTests
{
    /// <summary>
    /// Has to be the chest that ChestEpic's first reward line names, because the "empty table" row
    /// plants its table under this id and expects the id in the error.
    /// </summary>
    const string EpicChest = "io.quelfin.chest.epic";

    /// <summary>
    /// Columns are the fault to plant, the product to buy, the events expected in order, and a
    /// fragment of the logged error, or null when the row claims none. A missing table is tried
    /// twice because the refusal is heard differently: an in-game purchase ends in "not bought", an
    /// ad product in "no reward". The ad row has no "ad" event before "ad over", so the refusal
    /// comes before an ad is shown.
    /// </summary>
    public static TheoryData<string, StoreProductEnum, string[], string?> Failures() =>
        new()
        {
            { "unlisted", Gem1, ["start", "failed"], null },
            { "no table", ChestEpic, ["start", "not bought"], "its chest \"io.quelfin.chest.epic\" has no table" },
            { "empty table", ChestEpic, ["start", "not bought"], "its chest \"io.quelfin.chest.epic\" has no table" },
            { "no table", ChestNormalAds, ["start", "ad over", "no reward"], "its chest \"io.quelfin.chest.normal\"" },
            {
                "not in the catalog",
                KelvaroshinPack2,
                ["start", "failed"],
                "\"io.quelfin.kelvaroshin.weapon.hornbow.rare\" is no catalog item"
            },
        };

    /// <summary>Each way that a purchase cannot give what it lists, found before anything is paid.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void APurchaseThatCouldNotGiveWhatItListsIsRefusedBeforeItsPrice(
        string fault,
        StoreProductEnum product,
        string[] heard,
        string? error
    )
    {
        using var game = Shop.WithTheStore(store =>
        {
            var chests = LootBoxesSystem.Instance.lootBoxData;
            // There is no default branch: a misspelt fault plants nothing, and the row then fails
            // on the events it hears.
            switch (fault)
            {
                case "unlisted":
                    store.Unlisted.Add(product.ToFriendlyString());
                    break;
                // Takes the chest id from the product itself, so one case serves both the epic
                // chest and the ad chest.
                case "no table":
                    chests.Remove(Shop.Product(product).rewardList[0].currency.ID);
                    break;
                // The table still has a category and an entry with weight; what it lacks is a real
                // reward, and the row expects the same message as for a table that is missing.
                case "empty table":
                    chests[EpicChest] = new()
                    {
                        categories =
                        [
                            new() { weight = 100, items = [new() { itemID = "io.quelfin.nothing", weight = 100 }] },
                        ],
                    };
                    break;
                case "not in the catalog":
                    CatalogData.Instance.catalogDatas.RemoveAll(entry =>
                        entry.catalogItem.ItemId.EndsWith("hornbow.rare")
                    );
                    break;
            }
        });
        var shop = new Shop(game);
        // Enough gems that a refusal cannot be put down to the price. They are added before the
        // snapshot, so they do not count as a change.
        ResourcesManager.Instance.Source("gem", 10_000, "", "");
        var (resources, items) = (Shop.Resources(), Shop.Items());
        Assert.Equal(heard, shop.Buy(product));
        Assert.Equal(resources, Shop.Resources());
        Assert.Equal(items, Shop.Items());
        Assert.Null(Shop.Store.Pending);
        if (error is not null)
            game.ClaimError(error);
    }

    [Fact]
    public void AnUnreadableReceiptIsLoggedAndThePurchaseGrantedAllTheSame()
    {
        using var game = Shop.WithTheStore(store => store.BreaksReceipts = true);
        var shop = new Shop(game);
        var gems = ResourcesManager.Instance.GetResourceData("gem")!.resourceValue;
        Assert.Equal(["start", "paid", "finished"], shop.Buy(Gem1));
        // Gem1 gives 80 gems. Comparing with the balance read before the purchase keeps the test
        // independent of what a new save starts with.
        Assert.Equal(gems + 80, ResourcesManager.Instance.GetResourceData("gem")!.resourceValue);
        game.ClaimError("ProcessPurchase : ");
        // The purchase must also be closed at the store, in spite of the receipt error.
        Assert.Empty(Shop.Store.Unfinished);
    }

    [Fact]
    public void AShopElementShowsItsTextsAndItsButtonBuysItsProduct()
    {
        using var game = Shop.WithTheStore();
        var canvas = Games.OnCanvas(0, 0, 400, 400);
        var element = canvas.Add(
            new StoreUIElementController
            {
                storeProductEnum = Gem3,
                ItemPrice = canvas.AddChild("Price").Add(new Label("")),
                ItemCount = canvas.AddChild("Count").Add(new Label("")),
            }
        );
        var face = canvas.AddChild("Buy", LayoutRect.Stretched());
        var button = face.Add(new Button());
        // Carries a different product from the element on purpose: the pending purchase below must
        // be Gem3, which shows that the click buys the element's product and not this one.
        face.Add(new PurchaseButton { productID = Gem1 });
        game.Step();

        element.SetupStoreElement("$9.99", "1,000");
        Assert.Equal(("$9.99", "1,000"), (element.ItemPrice!.Text, element.ItemCount!.Text));
        game.Click(button);
        game.Step();
        Assert.Equal(Gem3.ToFriendlyString(), Shop.Store.Pending!.Product.Definition.Id);

        var asked = new List<string>();
        StoreUIElementController.OnGetInfoForID += asked.Add;
        element.GetInfo();
        element.PurchaseItem();
        // One id after both calls: GetInfo raises the event with the element's product, and
        // PurchaseItem does not raise it again.
        Assert.Equal([Gem3.ToFriendlyString()], asked);
        Assert.False(face.IsActive);
    }

    /// <summary>The rates that the drop-rate panel shows are those that a hundred thousand draws come out at.</summary>
    [Fact]
    public void EveryChestsDrawsComeOutAtTheRatesItShows()
    {
        using var game = Shop.WithTheStore();
        const int draws = 100_000;
        // Distinct keeps a table that is registered under several ids from being drawn more than
        // once.
        foreach (var chest in LootBoxesSystem.Instance.lootBoxData.Values.Distinct())
        {
            // An item may stand in several categories, so its rates are added up per id before
            // they are compared with the draws, which cannot tell the categories apart.
            var shown = chest
                .categories.SelectMany(category =>
                    category.items.Select(item => (item.itemID, rate: chest.ChanceOf(category, item)))
                )
                .GroupBy(entry => entry.itemID, entry => entry.rate)
                .ToDictionary(group => group.Key, group => group.Sum());
            Assert.Equal(100, shown.Values.Sum(), 0.01f);
            var drawn = Enumerable
                .Range(0, draws)
                .SelectMany(_ => chest.GetMultipleDrops(1))
                .CountBy(id => id)
                .ToDictionary();
            // Both directions count: a draw may not give an item that is not shown, and a shown
            // item has to turn up at least once, so an entry with rate 0 would fail here.
            Assert.Equal(shown.Keys.Order(), drawn.Keys.Order());
            foreach (var (id, rate) in shown)
            {
                // Five standard deviations of the count of a draw that comes out at this rate.
                var p = rate / 100;
                // In percentage points, like the rates. A rate of 10 gives p = 0.1 and a tolerance
                // of 5 * sqrt(0.09 / 100,000) * 100, about 0.47, so between 9.53 and 10.47 passes.
                var tolerance = 5 * MathF.Sqrt(p * (1 - p) / draws) * 100;
                Assert.True(MathF.Abs(drawn[id] * 100f / draws - rate) < tolerance, $"{chest.AssetName}: {id}");
            }
        }
    }

    [Fact]
    public void ARateIsTheEntrysShareOfItsCategoryTimesTheCategorysShareOfTheTable()
    {
        var table = new CatalogItemsDropTable
        {
            categories =
            [
                new() { weight = 70, items = [new() { weight = 50 }, new() { weight = 50 }] },
                new() { weight = 30, items = [new() { weight = 25 }, new() { weight = 75 }] },
                new() { weight = 0, items = [new() { weight = 100 }] },
            ],
        };
        // The category weights add up to 100, so the first entry is 70 * 50 / 100 = 35 and the
        // third 30 * 25 / 100 = 7.5. A category of weight 0 gives its entry 0, whatever the
        // entry's own weight.
        Assert.Equal(
            [35f, 35, 7.5f, 22.5f, 0],
            table.categories.SelectMany(category => category.items.Select(item => table.ChanceOf(category, item)))
        );
        // Weights that do not add up to 100 are shares all the same.
        table.categories[0].items[0].weight = 3;
        table.categories[0].items[1].weight = 1;
        // The entry now has 3 of the 4 in its category, and 70 * 3 / 4 = 52.5.
        Assert.Equal(52.5f, table.ChanceOf(table.categories[0], table.categories[0].items[0]));
    }
}
