namespace Kelvaroshin.Game.Store;

/// <summary>
/// The shop: a card for each product over three tabs. Each opening writes the catalogue's prices and amounts on
/// the cards.
/// </summary>
public class IAPPanel : PanelBase
{
    public List<StoreUIElementController> storeUIElementControllers = [];

    /// <summary>The card of each product id; the first card of an id wins.</summary>
    public Dictionary<string, StoreUIElementController> UIElementsMap = [];

    /// <summary>Raised at the end of every opening, once the cards are set up.</summary>
    public static event Action? OnOpenEvent;

    public static event Action? OnCloseAction;

    public override void Initialize()
    {
        base.Initialize();
        storeUIElementControllers = Owner.FindAllInTree<StoreUIElementController>(includeSwitchedOff: true);
        UIElementsMap = [];
        foreach (var element in storeUIElementControllers)
            UIElementsMap.TryAdd(element.storeProductEnum.ToFriendlyString(), element);
    }

    /// <summary>Cards without a product in the catalogue keep what they were built with.</summary>
    public override void OnOpen()
    {
        foreach (var (id, product) in InGameStoreSystem.Instance.PruductIDsToProduct ?? [])
            if (UIElementsMap.GetValueOrDefault(id) is { } element)
                element.SetupStoreElement(
                    product.GetLoclizedPrice(),
                    product.rewardList.Count > 0 ? product.rewardList[0].currency.baseAmountSt : ""
                );
        OnOpenEvent?.Invoke();
    }

    public override void OnClose() => OnCloseAction?.Invoke();
}
