using Kelvaroshin.Content.Screens;
using Kelvaroshin.Game.Store;
using static Kelvaroshin.Game.Store.StoreProductEnum;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The shop's rules, in the boot scene: the catalogue is built as the purchase service starts, during boot, and a
/// purchase's answer may come in any scene.
/// </summary>
static class BootStore
{
    const string NormalChest = "io.quelfin.chest.normal";
    const string EpicChest = "io.quelfin.chest.epic";
    const string LegendaryChest = "io.quelfin.chest.legendary";

    public static SceneObject Build()
    {
        var store = new SceneObject("Store");

        // Each singleton on its own object: a second one destroys its object, and should take nothing else along.
        store.AddChild("Purchases").Add<IAPSystem>();
        store.AddChild("Catalogue").Add(new InGameStoreSystem { storeCategories = Categories() });
        store.AddChild("Chests").Add(Chests());
        store.AddChild(SimulatedPurchaseScreen.Build());
        return store;
    }

    /// <summary>The products on sale, shelf by shelf, in the order the shop shows them.</summary>
    public static readonly StoreProductEnum[] PackProducts =
    [
        KelvaroshinPack1,
        KelvaroshinPack2,
        KelvaroshinPack3,
        KelvaroshinPack4,
    ];

    public static readonly StoreProductEnum[] ChestProducts =
    [
        ChestNormalAds,
        ChestNormal,
        ChestEpic,
        ChestEpicX10,
        ChestLegendary,
        ChestLegendaryX10,
    ];

    public static readonly StoreProductEnum[] CurrencyProducts =
    [
        GemAds,
        Gem1,
        Gem2,
        Gem3,
        Gem4,
        Gem5,
        CashRewarded,
        Cash1,
        Cash2,
        Cash3,
        Cash4,
        Cash5,
    ];

    static List<StoreCategory> Categories() =>
        [
            Category("packs", "Packs", PackProducts),
            Category("chests", "Chests", ChestProducts),
            Category("currency", "Gems and coins", CurrencyProducts),
        ];

    static StoreCategory Category(string id, string name, params StoreProductEnum[] products) =>
        new()
        {
            CategoryID = id,
            CategoryName = name,
            StoreProducts =
            [
                .. products.Select(product => new StoreProductEngene { productID = product.ToFriendlyString() }),
            ],
        };

    /// <summary>
    /// The chest that each chest product opens, under its own id too, so that the drop-rate panel finds the rates
    /// of the product whose info it is asked for.
    /// </summary>
    static LootBoxesSystem Chests()
    {
        var normal = Assets.Load<CatalogItemsDropTable>("Loot/Great chest")!;
        var epic = Assets.Load<CatalogItemsDropTable>("Loot/Epic chest")!;
        var legendary = Assets.Load<CatalogItemsDropTable>("Loot/Legendary chest")!;
        var chests = new LootBoxesSystem
        {
            lootBoxData = new()
            {
                [NormalChest] = normal,
                [ChestNormalAds.ToFriendlyString()] = normal,
                [EpicChest] = epic,
                [ChestEpicX10.ToFriendlyString()] = epic,
                [LegendaryChest] = legendary,
                [ChestLegendaryX10.ToFriendlyString()] = legendary,
            },
        };
        foreach (var (id, table) in chests.lootBoxData)
            chests.lootBoxOpenData[id] = Assets.Sprite($"Chests/{table.chestType}");
        return chests;
    }
}
