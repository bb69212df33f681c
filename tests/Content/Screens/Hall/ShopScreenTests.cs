/*
 * Buys every product through its card in the hall's shop and checks what changes: resources,
 * items, and the panels left over the shop. Two tables drive the main tests, one with what each
 * product gives and one with the ways a purchase can fail. Each test enters a hall of its own,
 * because some need a store set up differently, then opens the shop, takes a snapshot, buys, and
 * compares. Panels are closed from the top down until nothing lies over the shop.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Purchases;
using static Kelvaroshin.Game.Store.StoreProductEnum;
using static Kelvaroshin.Tests.Content.Screens.Hall.ShopVisit;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

/// <summary>The shop as a player finds it in the hall, every purchase made through the buttons on screen.</summary>
public sealed class ShopScreenTests : IDisposable
{
    const string Epic = "io.quelfin.chest.epic";
    const string Legendary = "io.quelfin.chest.legendary";
    const string Wooden = "io.quelfin.chest.normal";

    /// <summary>
    /// Null until a test calls Enter, since the options differ between tests; Dispose copes with a
    /// test that failed before that.
    /// </summary>
    HallGame? hall;

    public void Dispose() => hall?.Dispose();

    /// <summary>Into the hall, whose store may be set up to differ from the shipped one.</summary>
    ShopVisit Enter(DriverOptions? options = null) => new(hall = new(options));

    [Fact]
    public void TheShopsStallOpensItOnTheChestsWithEveryCardPricedAndCountedAsTheCatalogueSays()
    {
        Enter();
        var hall = this.hall!;
        // The store's products arrive some time after the hall does, and the cards cannot be
        // compared with them before then.
        hall.Game.StepUntil(() => InGameStoreSystem.Instance.PruductIDsToProduct is not null);
        var stall = Stage.FindAll<MainHallIAP>().Single();
        var doorstep = stall.Owner.FindAllInTree<TriggerAble>().Single().Owner.Transform.Position;
        var hero = Stage.FindAll<PlayerMainHallSpawnerHandler>().Single().playerMotor!;
        // Puts the hero on the stall's trigger but keeps his own height, so he stands on the floor
        // and not at the trigger's centre.
        hero.Place(doorstep with { Y = hero.Transform.Position.Y }, hero.Transform.Rotation);
        // Nothing is pressed: the shop must open because the hero stands in the trigger.
        hall.Game.StepSeconds(1);

        Assert.Same(Shop, UIManager.Instance.currentPanel);
        // One card for each product; the table of products below has 22 rows as well.
        Assert.Equal(22, Shop.UIElementsMap.Count);
        foreach (var (id, product) in InGameStoreSystem.Instance.PruductIDsToProduct!)
        {
            // Cards are keyed by the same id as the store's products, so a product without a card
            // throws here.
            var card = Shop.UIElementsMap[id];
            Assert.Equal(product.GetLoclizedPrice(), card.ItemPrice!.Text);
            Assert.Equal(product.rewardList[0].currency.baseAmountSt, card.ItemCount!.Text);
            // The button must buy the product whose price and count the card shows.
            Assert.Equal(card.storeProductEnum, card.purchaseButton!.productID);
        }
        AssertShown(IAPUICategory.LootBoxes);

        hall.Game.Click(Tab(IAPUICategory.Packs));
        hall.Game.Step();
        AssertShown(IAPUICategory.Packs);
        // The tab shown takes no press.
        hall.Game.Click(Tab(IAPUICategory.Packs));
        hall.Game.Step();
        AssertShown(IAPUICategory.Packs);

        // The shop sounds as the wardrobe does, closing and opening.
        UIManager.Instance.CloseCurrentPanel();
        // The sound is checked straight after the call, with no step between, as it might have
        // ended by a later frame.
        Assert.True(Stage.FindAll<InventoryCloseSoundUIEmitter>().Single().m_Emitter!.IsPlaying);
        UIManager.Instance.OpenPanel(UIPanel.IAPPanel);
        Assert.True(Stage.FindAll<InventoryOpenSoundUIEmitter>().Single().m_Emitter!.IsPlaying);
        hall.Game.StepSeconds(0.3f);
        // The packs were showing when the shop closed, yet it opens on the chests again.
        AssertShown(IAPUICategory.LootBoxes);
        Assert.Empty(Over());
    }

    /// <summary>
    /// What each product gives, bought through its card: gems, coins and other resources, the items it adds (a
    /// chest's id for items drawn from its table, or the ids of the items themselves), and what answers it.
    /// </summary>
    public static TheoryData<StoreProductEnum, int, int, string, int, string, string> Products =>
        new()
        {
            { CashRewarded, 0, 300, "", 0, "", "result" },
            { Cash1, -20, 1000, "", 0, "", "" },
            { Cash2, -50, 2750, "", 0, "", "" },
            { Cash3, -100, 6000, "", 0, "", "" },
            { Cash4, -250, 16000, "", 0, "", "" },
            { Cash5, -500, 35000, "", 0, "", "" },
            { GemAds, 10, 0, "", 0, "", "result" },
            { Gem1, 80, 0, "", 0, "", "result" },
            { Gem2, 450, 0, "", 0, "", "result" },
            { Gem3, 1000, 0, "", 0, "", "result" },
            { Gem4, 2200, 0, "", 0, "", "result" },
            { Gem5, 6000, 0, "", 0, "", "result" },
            { ChestNormal, -30, 0, "", 1, Wooden, "contents" },
            { ChestNormalAds, 0, 0, "", 1, Wooden, "result contents" },
            { ChestEpic, -150, 0, "", 1, Epic, "contents" },
            { ChestEpicX10, -1350, 0, "", 10, Epic, "contents" },
            { ChestLegendary, -450, 0, "", 1, Legendary, "contents" },
            { ChestLegendaryX10, -4000, 0, "", 10, Legendary, "contents" },
            { KelvaroshinPack1, 300, 1500, "", 1, "io.quelfin.noads", "result" },
            { KelvaroshinPack2, 500, 5000, "", 2, "weapon.hornbow.rare armorchest.linen.rare", "result" },
            {
                KelvaroshinPack3,
                1200,
                12000,
                "materialepic 6",
                2,
                "weapon.sunbow.epic armorhelmet.helm.epic",
                "result"
            },
            {
                KelvaroshinPack4,
                3000,
                30000,
                "materialepic 10",
                2,
                "weapon.sunbow.legendary armorchest.scale.legendary",
                "result"
            },
        };

    /// <summary>
    /// Gems and coins are net changes, so a price counts as negative. The string "others" holds a
    /// resource and an amount, "from" a chest's id or a list of item ids, and "shown" the panels
    /// expected over the shop, from the bottom up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Products))]
    public void AProductBoughtThroughItsCardGivesExactlyWhatItSays(
        StoreProductEnum product,
        int gems,
        int coins,
        string others,
        int items,
        string from,
        string shown
    )
    {
        var visit = Enter();
        // Enough for the dearest price in gems, 4000, so no purchase in this test fails for want
        // of money.
        ResourcesManager.Instance.Source("gem", 5000, "Test", "Test");
        visit.Open();
        // Taken after the gift of gems and before the purchase, so the differences below are the
        // purchase's alone.
        var (before, owned) = (Resources(), Items());

        visit.Buy(product);

        // Keeps just the resources whose amount changed; one that the player did not have before
        // counts from 0.
        var changes = Resources()
            .Where(entry => entry.Value != before.GetValueOrDefault(entry.Key))
            .ToDictionary(entry => entry.Key, entry => entry.Value - before.GetValueOrDefault(entry.Key));
        // Holds just what should change, so that a resource altered by mistake shows up as an
        // extra entry. KelvaroshinPack3, for one, expects gem 1200, coin 12000 and materialepic 6.
        Dictionary<string, int> expected = [];
        if (gems != 0)
            expected["gem"] = gems;
        if (coins != 0)
            expected["coin"] = coins;
        // "materialepic 6" splits into two parts and matches the pattern. Without extra resources
        // there is a single part, and nothing is added.
        if (others.Split(' ') is [var resource, var amount])
            expected[resource] = int.Parse(amount);
        Assert.Equal(expected.OrderBy(entry => entry.Key), changes.OrderBy(entry => entry.Key));

        // Compares the items themselves and not their ids, so a second copy of something already
        // owned still counts as new.
        var added = Items().Where(item => !owned.Contains(item)).Select(item => item.ItemId).ToList();
        Assert.Equal(items, added.Count);
        // A chest's contents are drawn at random, so each item need only come from its table, and
        // the contents panel must list exactly what was added. Other products name their items
        // outright.
        if (LootBoxesSystem.Instance.lootBoxData.GetValueOrDefault(from) is { } chest)
        {
            var table = chest.categories.SelectMany(category => category.items).Select(entry => entry.itemID);
            Assert.All(added, id => Assert.Contains(id, table));
            var tiles = Contents.poolOfInventory.Where(tile => tile.Owner.IsSwitchedOn);
            // Sorted on both sides because the panel has an order of its own; duplicates still
            // count, as in a chest of ten.
            Assert.Equal(added.Order(), tiles.Select(tile => tile.currentItemInstace!.ItemId).Order());
            // The panel's picture is the open chest that belongs to this id, and not that of
            // another chest.
            Assert.Same(LootBoxesSystem.Instance.GetChestOpen(from), Contents.boxIcon.Sprite);
        }
        else
            Assert.Equal(from.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Id).Order(), added.Order());

        // Order matters here: for ChestNormalAds the thanks come first in the list and the
        // contents second, lying on top.
        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), Over());
        // What a chest gave comes over the thanks, and is collected first.
        if (shown.Contains("contents"))
            visit.Press(Contents.panel, "Collect");
        if (shown.Contains("result"))
        {
            Assert.Equal(
                (Result.onSuccessTitle, Result.onSuccessInside),
                (Result.titleText.Text, Result.insideText.Text)
            );
            visit.Press(Result.panel, "OK");
        }
        // With its panels closed in turn the purchase leaves nothing behind, and the shop is still
        // the current panel.
        Assert.Empty(Over());
        Assert.Same(Shop, UIManager.Instance.currentPanel);
    }

    /// <summary>
    /// Every product refused as it can be: a purchase for money cancelled at the store's question, an ad closed
    /// before its end, a price in gems that a new player cannot pay; and a payment declined and an ad not shown.
    /// </summary>
    public static TheoryData<StoreProductEnum, string> Refusals
    {
        get
        {
            TheoryData<StoreProductEnum, string> refusals = [];
            // Going through the enum itself means that a product added later is tested without a
            // change here.
            foreach (var product in Enum.GetValues<StoreProductEnum>())
                refusals.Add(
                    product,
                    product switch
                    {
                        CashRewarded or GemAds or ChestNormalAds => "closed early",
                        >= Gem1 and <= Gem5 or >= KelvaroshinPack1 => "cancelled",
                        _ => "unaffordable",
                    }
                );
            // Two more cases for products already listed, where the player agrees but the payment
            // or the ad itself fails.
            refusals.Add(KelvaroshinPack2, "declined");
            refusals.Add(ChestNormalAds, "not shown");
            return refusals;
        }
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void APurchaseCancelledFailedOrUnaffordableChangesNothingAndLeavesOnlyItsFailureToClose(
        StoreProductEnum product,
        string how
    )
    {
        var visit = Enter();
        visit.Open();
        // The failure is switched on after the shop has opened, so it affects the purchase and not
        // the listing of products.
        if (how == "declined")
            Store.FailsPurchasesWith = PurchaseFailure.PaymentDeclined;
        if (how == "not shown")
            ((LocalAdsSdk)PlatformServices.Current.Ads).FailsDisplays = true;
        // No gems are granted in this test, which is what makes the prices in gems unaffordable.
        var (before, owned) = (Resources(), Items().Count);

        // The player says no just where the refusal is his own. In the other cases he agrees, so
        // the failure has to come from the payment, the ad or the price.
        visit.Buy(product, how is "cancelled" or "closed early" ? Answer.No : Answer.Yes);

        // The full set of resources is compared, so a price taken without its goods would be
        // caught.
        Assert.Equal(before, Resources());
        Assert.Equal(owned, Items().Count);
        Assert.Equal(["result"], Over());
        // Each way of failing ends in the same title and text.
        Assert.Equal((Result.onFailTitle, Result.onFailInside), (Result.titleText.Text, Result.insideText.Text));
        visit.Press(Result.panel, "OK");
        Assert.Empty(Over());
        Assert.Same(Shop, UIManager.Instance.currentPanel);
    }

    [Fact]
    public void AFailureAfterASuccessShowsTheFailureTexts()
    {
        var visit = Enter();
        visit.Open();
        // The result panel must first have shown its success texts, or the check below could not
        // tell whether they were replaced.
        visit.Buy(Gem1);
        visit.Press(Result.panel, "OK");
        visit.Buy(Gem1, Answer.No);
        Assert.Equal((Result.onFailTitle, Result.onFailInside), (Result.titleText.Text, Result.insideText.Text));
    }

    [Fact]
    public void ThePackKeptForGoodBoughtAgainGivesNothingMoreAndTheWaitEndsAllTheSame()
    {
        var visit = Enter();
        visit.Open();
        visit.Buy(KelvaroshinPack1);
        visit.Press(Result.panel, "OK");
        // Taken after the first purchase, which gives gems, coins and an item, so that the second
        // has to add nothing to them.
        var (before, owned) = (Resources(), Items().Count);

        visit.Buy(KelvaroshinPack1);

        Assert.Equal(before, Resources());
        Assert.Equal(owned, Items().Count);
        // A result still appears although nothing was given, so the player is not left waiting.
        Assert.Equal(["result"], Over());
    }

    [Fact]
    public void AProductThatTheStoreDoesNotListFailsAndTheWaitEnds()
    {
        // The service is passed in through the options because the product must be missing from
        // the moment the game starts its store.
        var visit = Enter(
            new DriverOptions
            {
                Services = () =>
                    new()
                    {
                        Purchases = new LocalPurchaseService { Unlisted = { KelvaroshinPack3.ToFriendlyString() } },
                    },
            }
        );
        visit.Open();
        var before = Resources();

        // The card is there and can be pressed even though the store doesn't list the product, so
        // the purchase has to fail by itself.
        visit.Buy(KelvaroshinPack3);

        Assert.Equal(before, Resources());
        Assert.Equal(["result"], Over());
        Assert.Equal(Result.onFailTitle, Result.titleText.Text);
    }

    /// <summary>
    /// Goes through every category and tab, so it checks that the others are hidden as well as that
    /// the wanted one shows.
    /// </summary>
    static void AssertShown(IAPUICategory shown)
    {
        foreach (var content in Shop.Owner.FindAllInTree<IAPCategoryUIHandlePanelBase>(true))
            Assert.Equal(content.panelCategory == shown, content.mainContent.IsActive);
        foreach (var tab in Shop.Owner.FindAllInTree<IAPCategoryUIButton>(true))
        {
            var chosen = tab.panelCategory == shown;
            // The chosen tab's button is disabled, and its two pictures swap: one for chosen, the
            // other for not chosen.
            Assert.Equal(!chosen, tab.elementButton.Interactable);
            Assert.Equal(chosen, tab.selected!.Owner.IsSwitchedOn);
            Assert.Equal(!chosen, tab.notSelected!.Owner.IsSwitchedOn);
        }
    }

    /// <summary>
    /// Lets the table use short ids: "weapon.hornbow.rare" gets the game's prefix, while an id that
    /// already starts with "io." stays as it is.
    /// </summary>
    static string Id(string shortId) =>
        shortId.StartsWith("io.", StringComparison.Ordinal) ? shortId : $"io.quelfin.kelvaroshin.{shortId}";
}
