using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Ads;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Tests.Content.Screens.Hall;

/// <summary>How the simulated store or ad that a purchase brings up is answered.</summary>
enum Answer
{
    Yes,
    No,
}

/// <summary>
/// A player at the shop, who presses what is on screen: a tab, a card's buy button, the simulated store's and ad's
/// own buttons, and whichever panel answers the purchase.
/// </summary>
sealed class ShopVisit(HallGame hall)
{
    GameDriver Game => hall.Game;

    public static IAPPanel Shop => (IAPPanel)UIManager.Instance.panelDictionary[UIPanel.IAPPanel];

    public static IAPHandleFeedBack Waiting => Stage.FindAll<IAPHandleFeedBack>().Single();

    public static IAPFailedPanelHandler Result => Stage.FindAll<IAPFailedPanelHandler>().Single();

    public static IAPGrantPanelHandle Contents => Stage.FindAll<IAPGrantPanelHandle>().Single();

    public static IAPRatesHandler Rates => Stage.FindAll<IAPRatesHandler>().Single();

    public static LocalPurchaseService Store => (LocalPurchaseService)PlatformServices.Current.Purchases;

    static LocalAdsSdk Ads => (LocalAdsSdk)PlatformServices.Current.Ads;

    /// <summary>The shop as the hall opens it, once the store has started and an ad is ready.</summary>
    public IAPPanel Open()
    {
        Game.StepUntil(() => InGameStoreSystem.Instance.PruductIDsToProduct is not null);
        Game.StepUntil(MediationAdsManager.IsRewardedLoaded);
        hall.Open(UIPanel.IAPPanel);
        return Shop;
    }

    public static StoreUIElementController Card(StoreProductEnum product) =>
        Shop.UIElementsMap[product.ToFriendlyString()];

    public static IAPCategoryUIButton Tab(IAPUICategory category) =>
        Shop.Owner.FindAllInTree<IAPCategoryUIButton>(true).Single(tab => tab.panelCategory == category);

    /// <summary>The tab that shows the product's card.</summary>
    public static IAPCategoryUIButton TabOf(StoreProductEnum product) =>
        Tab(
            Shop.Owner.FindAllInTree<IAPCategoryUIHandlePanelBase>(true)
                .Single(content => Card(product).Owner.IsWithin(content.mainContent))
                .panelCategory
        );

    /// <summary>
    /// Goes to the product's tab, presses its buy button, answers what comes up, and waits for the fades to end.
    /// </summary>
    public void Buy(StoreProductEnum product, Answer answer = Answer.Yes)
    {
        var tab = TabOf(product);
        if (tab.elementButton.Interactable)
            Game.Click(tab);
        Game.Step();
        Game.Click(Card(product).Owner.FindAllInTree<PurchaseButton>().Single());
        Game.Step();
        if (Stage.FindAll<SimulatedPurchaseView>().Single() is { view.IsActive: true } dialog)
            Game.Click(answer == Answer.Yes ? dialog.buy : dialog.cancel);
        else if (Ads.Showing is { } ad)
        {
            if (answer == Answer.Yes)
                Game.StepSeconds(ad.SecondsLeft + 0.1f);
            Game.Click(Stage.FindAll<SimulatedAdView>().Single().close);
        }
        Game.StepSeconds(ShopFade.Seconds + 0.1f);
    }

    /// <summary>Presses a button of one of the small panels, by its label or, for a picture's button, its name.</summary>
    public void Press(CanvasGroup panel, string label)
    {
        Game.Click(
            panel
                .Owner.FindAllInTree<Button>()
                .Single(button =>
                    button.Owner.Name == label || button.Owner.FindAllInTree<Label>().Exists(text => text.Text == label)
                )
        );
        Game.StepSeconds(ShopFade.Seconds + 0.1f);
    }

    /// <summary>What is over the shop's cards: the names of the small panels shown and of the store's dialog or ad.</summary>
    public static List<string> Over()
    {
        List<string> over = [];
        foreach (
            var (name, group) in (ReadOnlySpan<(string, CanvasGroup)>)
                [
                    ("waiting", Waiting.feedBackPanel),
                    ("result", Result.panel),
                    ("contents", Contents.panel),
                    ("rates", Rates.panel),
                ]
        )
            if (group.Owner.IsSwitchedOn)
                over.Add(name);
        if (Store.Pending is not null)
            over.Add("store");
        if (Ads.Showing is not null)
            over.Add("ad");
        return over;
    }

    public static Dictionary<string, int> Resources() =>
        ResourcesSaveData.Data.ResourcesDatas.ToDictionary(entry => entry.resourceId, entry => entry.resourceValue);

    public static List<ItemInstance> Items() =>
        [.. PlayerInventoryData.Data.InventoryData.SelectMany(group => group.itemData)];
}
