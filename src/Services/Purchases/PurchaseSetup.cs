namespace Kelvaroshin.Services.Purchases;

/// <summary>What the game asks the store to sell, built before the store starts.</summary>
public sealed class PurchaseSetup
{
    readonly List<ProductDefinition> products = [];

    public IReadOnlyList<ProductDefinition> Products => products;

    public PurchaseSetup AddProduct(ProductDefinition product)
    {
        products.Add(product);
        return this;
    }
}
