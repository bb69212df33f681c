/*
 * Buys through the whole game and checks what each purchase leaves behind: balances, items, the
 * events heard, the saved file and the ads. Most tests start with Shop.InTheHall, buy through
 * Shop.Buy and compare the returned events and the new state with a snapshot. The simulated store,
 * reached as Shop.Store, can be told to fail, and some tests change its settings between
 * purchases, so the order of steps within a test matters. The restart test runs two games one
 * after the other over the same in-memory folder, which stands for the disk.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Purchases;
using static Kelvaroshin.Game.Store.StoreProductEnum;

namespace Kelvaroshin.Tests.Game.Store;

/// <summary>The shop in the real game: bought from the hall, after the store started during boot.</summary>
public sealed class StoreTests
{
    static readonly string NoAds = AdsController.NoAdsItem;

    [Fact]
    public void EveryProductGivesExactlyWhatItsLinesSayAndTakesOnlyItsPrice()
    {
        using var game = Shop.InTheHall();
        var shop = new Shop(game);
        // Pays for the in-game products of the whole loop. Purchases pile up from one product to
        // the next, which is why each is measured from its own snapshot.
        ResourcesManager.Instance.Source("gem", 10_000, "", "");
        foreach (var member in Enum.GetValues<StoreProductEnum>())
        {
            var product = Shop.Product(member);
            var (resources, items) = (Shop.Resources(), Shop.Items());
            var heard = shop.Buy(member);

            // Turns the snapshot into the expected balances by adding what the currency lines
            // promise. The indexer throws if a line names a currency that the snapshot lacks.
            foreach (var line in product.rewardList.Where(line => line.type == ExchangeType.VirtualCurrency))
                resources[line.currency.ID] += (int)line.currency.baseAmount;
            // Real-money and ad products leave the balances alone; an in-game product takes the
            // first entry of its price list.
            if (product is InGameProduct)
                resources[product.priceList[0].currency.ID] -= (int)product.priceList[0].currency.baseAmount;
            Assert.Equal(resources.OrderBy(pair => pair.Key), Shop.Resources().OrderBy(pair => pair.Key));

            // Except is a set difference and also drops duplicates, so two new copies of one item
            // have to compare as different or the counts below come out short.
            var gained = Shop.Items().Except(items).ToList();
            // A granted item has to carry exactly the custom data of its catalog entry, with no
            // key missing or added.
            Assert.All(
                gained,
                item =>
                    Assert.Equal(
                        CatalogData.Instance.GetItem(item.ItemId)!.catalogItem.CustomData,
                        item.inventoryItemDatas.ToDictionary(data => data.key, data => data.value)
                    )
            );
            var itemLines = product.rewardList.Where(line => line.type == ExchangeType.VirtualProduct).ToList();
            var counts = itemLines.Select(line => (int)line.currency.baseAmount).ToList();
            // The item lines of these products name the items themselves, so the exact ids are
            // known: a line with count 2 has to give that id twice.
            if (product is IAPProduct and not AdsProduct)
            {
                Assert.Equal(
                    itemLines
                        .SelectMany(line => Enumerable.Repeat(line.currency.ID, (int)line.currency.baseAmount))
                        .Order(),
                    gained.Select(item => item.ItemId).Order()
                );
                Assert.Equal(["start", "paid", "finished"], heard);
                continue;
            }
            // From here on an item line names a chest, and the draw is random, so the test checks
            // the number of items and that some listed chest can hold each. A product without item
            // lines passes through as well: it must give no items and expects no openings.
            var chests = itemLines.Select(line => LootBoxesSystem.Instance.lootBoxData[line.currency.ID]).ToList();
            Assert.Equal(counts.Sum(), gained.Count);
            Assert.All(
                gained,
                item =>
                    Assert.Contains(
                        chests,
                        chest => chest.categories.Exists(c => c.items.Exists(i => i.itemID == item.ItemId))
                    )
            );
            // An ad opens a chest of one draw per count; a purchase opens one chest of every draw.
            string[] openings =
                product is AdsProduct
                    ?
                    [
                        .. counts
                            .SelectMany(count => Enumerable.Repeat<string[]>(["chest", "1 items"], count))
                            .SelectMany(pair => pair),
                    ]
                    : [.. counts.SelectMany(count => new[] { "chest", $"{count} items" })];
            // For one chest line with count 2, an ad product expects "chest", "1 items", "chest",
            // "1 items" after "ad over", and an in-game product "chest", "2 items" before
            // "bought".
            Assert.Equal(
                product is AdsProduct ? ["start", "ad", "ad over", .. openings] : ["start", .. openings, "bought"],
                heard
            );
        }
    }

    [Fact]
    public void ACancelledRefusedOrUnpaidPurchaseChangesNothing()
    {
        using var game = Shop.InTheHall();
        var shop = new Shop(game);
        var gems = ResourcesManager.Instance.GetResourceData("gem")!;
        // Brings the balance to exactly 99, by a negative amount if the save holds more. That has
        // to stay below the price of Cash3, whose case below fails for want of gems.
        ResourcesManager.Instance.Source("gem", 99 - gems.resourceValue, "", "");
        (Action SetUp, StoreProductEnum Product, bool Yes, string[] Heard)[] cases =
        [
            (() => { }, Gem1, false, ["start", "failed"]),
            (() => Shop.Store.FailsPurchasesWith = PurchaseFailure.PaymentDeclined, Gem1, true, ["start", "failed"]),
            (
                () => Shop.Store.FailsPurchasesWith = null,
                ChestNormalAds,
                false,
                ["start", "ad", "ad over", "no reward"]
            ),
            (() => { }, Cash3, true, ["start", "not bought"]),
        ];
        foreach (var (setUp, product, yes, expected) in cases)
        {
            setUp();
            var (resources, items) = (Shop.Resources(), Shop.Items());
            Assert.Equal(expected, shop.Buy(product, yes));
            Assert.Equal(resources, Shop.Resources());
            Assert.Equal(items, Shop.Items());
        }
        // Reads the object fetched at the start, which follows the balance.
        Assert.Equal(99, gems.resourceValue);
    }

    [Fact]
    public void APackBoughtForGoodIsPaidOutOnceAndGivesBackOnlyANoAdsItemThatWasLost()
    {
        using var game = Shop.InTheHall();
        var shop = new Shop(game);
        Assert.Equal(["start", "paid", "finished"], shop.Buy(KelvaroshinPack1));
        Assert.True(AdsController.Instance.NoAds);
        // Taken after the first purchase has paid out and compared at the very end, so it covers
        // the repeats, the restore and the reported bag of gems together.
        var resources = Shop.Resources();

        // The store holds the pack already.
        Assert.Equal(["start", "restored", "finished"], shop.Buy(KelvaroshinPack1));
        Assert.Single(Shop.Items(), item => item.ItemId == NoAds);

        // Lost from the save, it comes back from buying again and from a restore, with nothing else.
        LoseNoAds();
        Assert.Equal(["start", "restored", "finished"], shop.Buy(KelvaroshinPack1));
        Assert.Single(Shop.Items(), item => item.ItemId == NoAds);
        LoseNoAds();
        // The restore goes through the settings panel and not through Buy, so events of earlier
        // purchases have to be cleared before Heard is read directly.
        shop.Heard.Clear();
        UIManager.Instance.OpenSettingsPanel();
        game.StepSeconds(0.3f);
        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Restore purchases"));
        UIManager.Instance.CloseCurrentPanel();
        game.Step();
        Assert.Equal(["restored", "finished"], shop.Heard);
        Assert.Single(Shop.Items(), item => item.ItemId == NoAds);

        // A bag of gems that the store reports again gives no gems.
        Shop.Store.FailsPurchasesWith = PurchaseFailure.DuplicateTransaction;
        // A duplicate transaction arrives as a failed purchase, yet it is heard as "restored" and
        // not as "failed".
        Assert.Equal(["start", "restored", "finished"], shop.Buy(Gem2));
        Assert.Equal(resources, Shop.Resources());
        Assert.Contains(
            "IAPSystem-> OnPurchaseFailedThe simulated store was told to fail. DuplicateTransaction",
            game.Logged(LogLevel.Info)
        );
    }

    [Fact]
    public void APaidPurchaseIsOnDiskBeforeTheStoreForgetsItAndTheNoAdsItemOutlivesARestart()
    {
        var folder = new MemoryFolder();
        using (var game = Shop.InTheHall(new() { DataFolder = folder }))
        {
            var shop = new Shop(game);
            var onDisk = new List<bool>();
            // Looks into the saved file at the moment the store is told that the purchase is
            // complete. If the save came later, a crash in between could lose a paid item, and
            // this would record false.
            Shop.Store.Completed += _ => onDisk.Add(folder["preferences.json"].Contains(NoAds));
            // Without this check the item could have been on disk all along, and the true below
            // would prove nothing.
            Assert.DoesNotContain(NoAds, folder["preferences.json"]);
            shop.Buy(KelvaroshinPack1);
            Assert.Equal([true], onDisk);
        }
        // The first game is disposed by now, so the folder is what carries the purchase into this
        // launch.
        using (var game = Shop.InTheHall(new() { DataFolder = folder }))
        {
            // Gives a banner six seconds in which it could come up before the test looks for one.
            game.StepSeconds(6);
            var sdk = (LocalAdsSdk)PlatformServices.Current.Ads;
            Assert.False(sdk.IsBannerShown(MediationAdsManager.banner));
            var answers = new List<bool>();
            AdsController.Instance.ShowAd("io.quelfin.hall.interstitial", answers.Add);
            game.Step();
            Assert.Null(sdk.Showing);
            // With the item owned, ShowAd neither shows the interstitial nor has called back after
            // a frame, so a caller cannot count on an answer here.
            Assert.Empty(answers);
        }
    }

    [Fact]
    public void AStoreThatFailsToStartLetsTheGameBootAndLeavesTheShopWithoutProducts()
    {
        using var game = new GameDriver(
            new()
            {
                Services = () =>
                    new()
                    {
                        Purchases = new LocalPurchaseService
                        {
                            FailsToStart = InitializationFailure.PurchasingUnavailable,
                        },
                    },
            }
        );
        game.ClickThroughTitle();
        Assert.Contains("IAPSystem-> Initialization Failed", game.Logged(LogLevel.Warning));
        // The product map stays null, not empty, when the store does not start, so code that reads
        // it has to allow for that.
        Assert.Null(InGameStoreSystem.Instance.PruductIDsToProduct);
        var shop = new Shop(game);
        // Buying through the shop is silent without products. Going straight to IAPSystem does
        // report, and the purchase and the restore together give a single "failed".
        Assert.Empty(shop.Buy(Gem1));
        IAPSystem.Instance.PurchaseItem(Gem1.ToFriendlyString());
        IAPSystem.Instance.RestoreItems();
        game.Step();
        Assert.Equal(["failed"], shop.Heard);
    }

    /// <summary>
    /// Uses the item up through EconomyManager, which leaves the balances as they were. Single
    /// throws unless exactly one is owned, so this also catches a doubled grant.
    /// </summary>
    static void LoseNoAds()
    {
        var item = Shop.Items().Single(item => item.ItemId == NoAds);
        EconomyManager.Instance.ConsumeItem(item, "", "");
    }
}
