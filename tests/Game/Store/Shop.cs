using Kelvaroshin.Content.Scenes;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Tests.Game.Store;

/// <summary>A player at the shop: buys as the buttons would, answers the simulated store and ads, and keeps what
/// the store's events told.</summary>
sealed class Shop
{
    readonly GameDriver game;

    public Shop(GameDriver game)
    {
        this.game = game;
        InGameStoreSystem.OnStartPurchasing += () => Heard.Add("start");
        AdsProduct.OnAdStarted += () => Heard.Add("ad");
        AdsProduct.OnAdFinished += () => Heard.Add("ad over");
        AdsProduct.OnAdNotRewarded += () => Heard.Add("no reward");
        IAPSystem.OnProductIAP += _ => Heard.Add("paid");
        IAPSystem.OnRestoreRewards += _ => Heard.Add("restored");
        IAPSystem.OnProcessFinished += () => Heard.Add("finished");
        IAPSystem.OnFailed += () => Heard.Add("failed");
        InGameProduct.OnPurchase += _ => Heard.Add("bought");
        InGameProduct.OnFaildPurchase += _ => Heard.Add("not bought");
        LootBoxesSystem.OnBoxGrantedUI += sprite => Heard.Add(sprite is null ? "chest without a picture" : "chest");
        LootBoxesSystem.OnGrantItems += items => Heard.Add($"{items.Count} items");
    }

    public List<string> Heard { get; } = [];

    public static LocalPurchaseService Store => (LocalPurchaseService)PlatformServices.Current.Purchases;

    static LocalAdsSdk Ads => (LocalAdsSdk)PlatformServices.Current.Ads;

    /// <summary>A game that has booted and gone to the hall, with a rewarded ad ready.</summary>
    public static GameDriver InTheHall(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.ClickThroughTitle();
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        game.StepUntil(MediationAdsManager.IsRewardedLoaded);
        return game;
    }

    /// <summary>
    /// An empty game with the boot scene's store and the hall's ads and inventory, once the purchase service has
    /// started. The store can be set up to fail before it starts.
    /// </summary>
    public static GameDriver WithTheStore(Action<LocalPurchaseService>? beforeStart = null)
    {
        var game = Games.Empty();
        Stage.Spawn(BootStore.Build());
        Stage.Spawn(HallRules.Build());
        Stage.Spawn(RunLoot.Inventory());
        game.Step();
        beforeStart?.Invoke(Store);
        MediationAdsManager.Instance.Initialize();
        Games.Spawn("Boot queue").Add<IAPSystemQueueable>().Init();
        game.StepUntil(() => InGameStoreSystem.Instance.PruductIDsToProduct is not null);
        game.StepUntil(MediationAdsManager.IsRewardedLoaded);
        return game;
    }

    /// <summary>Buys a product, saying yes or no to whatever the store or the ad asks, and returns what was heard.</summary>
    public List<string> Buy(StoreProductEnum product, bool yes = true)
    {
        Heard.Clear();
        InGameStoreSystem.Instance.PurchasePruduct(product.ToFriendlyString());
        game.Step();
        if (Store.Pending is { } pending)
        {
            if (yes)
                pending.Buy();
            else
                pending.Cancel();
        }
        else if (Ads.Showing is { } ad)
        {
            if (yes)
                ad.WatchToEnd();
            else
                ad.Close();
        }
        game.StepSeconds(0.1f);
        game.StepUntil(MediationAdsManager.IsRewardedLoaded);
        return [.. Heard];
    }

    public static Dictionary<string, int> Resources() =>
        ResourcesSaveData.Data.ResourcesDatas.ToDictionary(entry => entry.resourceId, entry => entry.resourceValue);

    public static List<ItemInstance> Items() =>
        [.. PlayerInventoryData.Data.InventoryData.SelectMany(group => group.itemData)];

    public static StoreProduct Product(StoreProductEnum product) =>
        StoreProductCont.Instance.GetProduct(product.ToFriendlyString())!;
}
