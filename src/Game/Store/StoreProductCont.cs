using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Game.Store;

/// <summary>Every product of the shop.</summary>
public sealed class StoreProductCont : DataAssetSingleton<StoreProductCont>
{
    public List<StoreProduct?> storeProducts = [];

    /// <summary>What the store is asked to sell: the products bought through it, ads included; none without products.</summary>
    public List<ProductDefinition>? GenerateDefinitions() =>
        storeProducts.Count == 0
            ? null
            : [.. storeProducts.OfType<IAPProduct>().Select(product => product.GeneratProductDefinition())];

    /// <summary>The first product with this id in the one store, or else in the other.</summary>
    public StoreProduct? GetProduct(string id) =>
        storeProducts.Find(product => product?.productID.AndroidID == id)
        ?? storeProducts.Find(product => product?.productID.IOSID == id);

    /// <summary>Every product's id, in order: what <see cref="StoreProductEnum"/> is written from.</summary>
    public List<string> GenerateStoreProductEnum() =>
        [.. storeProducts.OfType<StoreProduct>().Select(product => product.productID.AndroidID)];
}
