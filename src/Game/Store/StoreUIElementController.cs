namespace Kelvaroshin.Game.Store;

/// <summary>One product in the shop's grid: its price, how much it holds, and the button that buys it.</summary>
public class StoreUIElementController : Component
{
    public StoreProductEnum storeProductEnum;
    public Label? ItemPrice;
    public Label? ItemCount;
    public PurchaseButton? purchaseButton;

    /// <summary>Shown in place of the buy button once the product is sold.</summary>
    public SceneObject? soldButton;

    /// <summary>Raised with the product's id when its info button is pressed.</summary>
    public static event Action<string>? OnGetInfoForID;

    /// <summary>Shows the texts and points the buy button at this element's product.</summary>
    public virtual void SetupStoreElement(string price, string count)
    {
        purchaseButton = FindButton();
        purchaseButton?.productID = storeProductEnum;
        ItemPrice?.Text = price;
        ItemCount?.Text = count;
    }

    public void GetInfo() => OnGetInfoForID?.Invoke(storeProductEnum.ToFriendlyString());

    public void PurchaseItem()
    {
        purchaseButton?.Owner.SetActive(false);
        soldButton?.SetActive(true);
    }

    protected override void OnCreated() => purchaseButton ??= FindButton();

    PurchaseButton? FindButton() => Owner.FindAllInTree<PurchaseButton>().FirstOrDefault();
}
