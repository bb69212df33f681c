namespace Kelvaroshin.Game.Store;

/// <summary>Buys its product when its button is clicked.</summary>
public sealed class PurchaseButton : Component
{
    public StoreProductEnum productID;

    /// <summary>The button of its own object when unset.</summary>
    public Button? button;

    public static event Action<string>? OnGetInfoForID;

    public void PurchaseProuduct() => InGameStoreSystem.Instance.PurchasePruduct(productID.ToFriendlyString());

    public void GetInfo() => OnGetInfoForID?.Invoke(productID.ToFriendlyString());

    protected override void OnEnabled()
    {
        button ??= Owner.Find<Button>();
        if (button is not null)
            button.Clicked += PurchaseProuduct;
    }

    protected override void OnDisabled()
    {
        if (button is not null)
            button.Clicked -= PurchaseProuduct;
    }
}
