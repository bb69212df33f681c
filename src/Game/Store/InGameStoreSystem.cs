namespace Kelvaroshin.Game.Store;

/// <summary>
/// The shop's catalogue from product id to product, built when the purchase service starts; a purchase goes
/// through it. It must be enabled by then, so it lives in the boot scene.
/// </summary>
public sealed class InGameStoreSystem : SceneSingleton<InGameStoreSystem>
{
    public List<StoreCategory> storeCategories = [];

    /// <summary>None until the purchase service first starts.</summary>
    public Dictionary<string, StoreProduct>? PruductIDsToProduct;

    public static event Action? OnStartPurchasing;

    /// <summary>Finds every product of the categories; one that the store lists takes the store's price and title.</summary>
    public void HandleIAPSystem()
    {
        PruductIDsToProduct = [];
        var listed = IAPSystem.Instance.GetIAPProducts();
        foreach (var category in storeCategories)
        foreach (var entry in category.StoreProducts)
        {
            var product = StoreProductCont.Instance.GetProduct(entry.productID);
            if (product is not null)
            {
                entry.isActive = true;
                if (
                    product is IAPProduct
                    && listed.FirstOrDefault(item => item.Definition.Id == product.productID.AndroidID) is { } store
                )
                    product.SetProduct(store.LocalizedPrice, store.LocalizedTitle);
                PruductIDsToProduct.TryAdd(entry.productID, product);
            }
            entry.StoreProduct = product;
        }
    }

    /// <summary>Buys a product of the catalogue; an id that it lacks does nothing.</summary>
    public void PurchasePruduct(string id)
    {
        if (PruductIDsToProduct?.GetValueOrDefault(id) is not { } product)
            return;
        OnStartPurchasing?.Invoke();
        product.Purchase();
    }

    protected override void OnEnabled() => IAPSystem.OnInit += HandleIAPSystem;

    protected override void OnDisabled() => IAPSystem.OnInit -= HandleIAPSystem;
}
