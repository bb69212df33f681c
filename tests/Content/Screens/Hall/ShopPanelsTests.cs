/*
 * Tests the parts of the shop around buying: which tabs show, how the contents of opened chests
 * are listed, and what the drop rate panel says. ShopVisit opens the shop and presses its buttons,
 * while chests are granted straight through the loot box system, with no purchase. Rates are
 * compared with the tables that the system itself holds, and two made-up tables check the
 * arithmetic and the panel's limits.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Store;
using static Kelvaroshin.Tests.Content.Screens.Hall.ShopVisit;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

/// <summary>The shop's tabs, its chest contents and its drop rates, in the hall's own shop.</summary>
public sealed class ShopPanelsTests : IDisposable
{
    const string Epic = "io.quelfin.chest.epic";

    readonly HallGame hall = new();
    readonly ShopVisit visit;

    /// <summary>
    /// The visit needs the hall, and a field initialiser cannot refer to another instance field, so
    /// it is made here.
    /// </summary>
    public ShopPanelsTests() => visit = new(hall);

    public void Dispose() => hall.Dispose();

    [Fact]
    public void ATabThatIsNotActiveHidesTheFirstTimeTheTabsAreCheckedAndStaysHidden()
    {
        hall.Game.Step();
        // The flag has to be cleared before the shop opens, since the tabs are first checked then.
        Tab(IAPUICategory.Gems).isAcitve = false;
        visit.Open();
        Assert.False(Tab(IAPUICategory.Gems).Owner.IsSwitchedOn);

        // Choosing another tab has the tabs checked again, which must not bring the hidden one
        // back.
        hall.Game.Click(Tab(IAPUICategory.Packs));
        hall.Game.Step();
        Assert.False(Tab(IAPUICategory.Gems).Owner.IsSwitchedOn);
        Assert.False(Tab(IAPUICategory.Packs).elementButton.Interactable);
    }

    [Fact]
    public void ChestsOpenedBeforeTheContentsAreCollectedListOneAfterAnotherEachBestFirst()
    {
        visit.Open();
        List<List<string>> openings = [];
        // Notes the instance ids of each opening as they are granted, one list per chest call, to
        // compare with the tiles later.
        LootBoxesSystem.OnGrantItems += items => openings.Add([.. items.Select(item => item.ItemInstanceId)]);

        // Three openings of one item and one of 25 make 28 tiles, all granted before any time
        // passes, so they pile up in one list.
        for (var i = 0; i < 3; i++)
            LootBoxesSystem.Instance.GrantItemFromID(Epic, 1);
        LootBoxesSystem.Instance.GrantItemFromID(Epic, 25);
        hall.Game.StepSeconds(0.6f);

        var shown = Contents.poolOfInventory.Where(tile => tile.Owner.IsSwitchedOn).ToList();
        Assert.Equal(28, shown.Count);
        // The pool holds exactly as many tiles as are shown, so none was made without need.
        Assert.Equal(28, Contents.poolOfInventory.Count);
        // The single items keep the order of their openings. A sort across the whole list could
        // move them.
        Assert.Equal(openings.Take(3).SelectMany(ids => ids), shown.Take(3).Select(Instance));
        var many = shown.Skip(3).Select(tile => tile.currentItemInstace!).ToList();
        // Within the large opening the tiles already stand in the order that sorting would give.
        Assert.Equal(InventoryManager.Instance.SortList(many), many);
        // Both sides are sorted by id because the tiles were reordered by quality; what matters
        // here is that they are the same 25 items.
        Assert.Equal(openings[3].Order(), many.Select(item => item.ItemInstanceId).Order());

        visit.Press(Contents.panel, "Collect");
        Assert.DoesNotContain(Contents.poolOfInventory, tile => tile.Owner.IsSwitchedOn);
        Assert.False(Contents.panel.Owner.IsSwitchedOn);
    }

    [Fact]
    public void AChestsInfoButtonShowsEachCategoryAndTheChanceOfEachItemThatItsDrawsAreCheckedAgainst()
    {
        visit.Open();
        hall.Game.Click(Card(StoreProductEnum.ChestEpicX10).Owner.FindAllInTree<Button>().Single(IsInfo));
        hall.Game.StepSeconds(0.6f);

        // The expected figures come from the same table and the same ChanceOf that the draws use,
        // so the panel cannot promise other odds.
        var table = LootBoxesSystem.Instance.lootBoxData[StoreProductEnum.ChestEpicX10.ToFriendlyString()];
        Assert.Equal(["rates"], Over());
        Assert.Equal(table.categories.Select(category => category.name), Headers().Select(header => header.Name));
        // Zip stops at the shorter list, so the check on the names above is what ensures that no
        // category is missed.
        foreach (var (header, category) in Headers().Zip(table.categories))
            Assert.Equal(
                category.items.Select(entry => (Picture(entry.itemID), Percent(table.ChanceOf(category, entry)))),
                header.Rows
            );

        visit.Press(Rates.panel, "Hud/close");
        Assert.Empty(Over());
    }

    [Fact]
    public void RatesAreEachEntrysShareOfItsCategoryTimesTheCategorysShareAndATableLargerThanThePanelShowsWhatFits()
    {
        visit.Open();
        // Both entries weigh 50, so each has half of its category: 70/100 × 50/100 gives 35%, and
        // 30/100 × 50/100 gives 15%.
        LootBoxesSystem.Instance.lootBoxData["test"] = Table([70, 30], 2);
        // Eleven categories of 30 entries make 330 rows, more than the panel shows.
        LootBoxesSystem.Instance.lootBoxData["large"] = Table([.. Enumerable.Repeat(10f, 11)], 30);

        Rates.SetupElements("test");
        Assert.Equal(
            [("70", ["35%", "35%"]), ("30", ["15%", "15%"])],
            Headers().Select(header => (header.Name, header.Rows.Select(row => row.Rate).ToList()))
        );

        Rates.SetupElements("large");
        Assert.Equal(200, Headers().Sum(header => header.Rows.Count));
        // Six full categories fill 180 rows and the seventh gets the last 20, so the remaining
        // four have no header.
        Assert.Equal(7, Headers().Count);
        Assert.Single(hall.Game.Logged(LogLevel.Warning), line => line.Contains("\"large\""));

        // A product without a chest clears the panel and does not show it.
        Rates.ClosePanel();
        hall.Game.StepSeconds(0.6f);
        Rates.SetupElements(StoreProductEnum.Gem1.ToFriendlyString());
        Assert.Empty(Headers());
        Assert.False(Rates.panel.Owner.IsSwitchedOn);
    }

    [Fact]
    public void TheShopsInfoShowsTheRatesOfTheFirstChestOfTheTabShownOrElseOfTheShop()
    {
        visit.Open();
        var shop = Shop.Owner.Get<IAPPanelUIHandler>();
        shop.InfoButton();
        Assert.Equal(Headers().Select(header => header.Name), ["Common", "Great", "Rare"]);

        hall.Game.Click(Tab(IAPUICategory.Packs));
        hall.Game.Step();
        // The packs tab has no chest of its own, so the rates come from the shop's first chest,
        // with three categories again.
        shop.InfoButton();
        Assert.Equal(3, Headers().Count);
    }

    /// <summary>
    /// Names each category after its weight, which lets a test tell the headers apart, and gives
    /// its entries equal weights.
    /// </summary>
    static CatalogItemsDropTable Table(float[] categories, int entries) =>
        new()
        {
            categories =
            [
                .. categories.Select(weight => new DropCategory<CatalogLootItem>
                {
                    name = weight.ToString(CultureInfo.InvariantCulture),
                    weight = weight,
                    items =
                    [
                        .. Enumerable
                            .Range(0, entries)
                            .Select(_ => new CatalogLootItem
                            {
                                itemID = "io.quelfin.kelvaroshin.ring.onyx.rare",
                                weight = 50,
                            }),
                    ],
                }),
            ],
        };

    /// <summary>The headers shown, each with its rows' items and rates, in the order they list.</summary>
    static List<(string Name, List<(Sprite? Picture, string Rate)> Rows)> Headers() =>
        [
            .. Rates
                .panelHandlersPool.Where(header => header.Owner.IsSwitchedOn)
                .OrderBy(header => header.Owner.SiblingIndex)
                .Select(header =>
                    (
                        header.titleRatePanel.Text,
                        header
                            .contentParent.Children.Where(row => row.IsSwitchedOn)
                            .Select(row => row.Get<RatesItemUIElementBase>())
                            .Select(row => (row.elementIcon.Sprite, row.ratesValueText.Text))
                            .ToList()
                    )
                ),
        ];

    static Sprite? Picture(string itemId) => CatalogData.Instance.GetItem(itemId)?.catalogItemEngineData.PreviewSprite;

    /// <summary>
    /// Seven significant digits drop the noise of float arithmetic, and the invariant culture keeps
    /// the decimal point on every machine.
    /// </summary>
    static string Percent(float rate) => rate.ToString("G7", CultureInfo.InvariantCulture) + "%";

    static string Instance(InventoryItemUIElementBase tile) => tile.currentItemInstace!.ItemInstanceId;

    static bool IsInfo(Button button) => button.Owner.Name == "Hud/info";
}
