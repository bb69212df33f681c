namespace Kelvaroshin.Services.Purchases;

/// <summary>The started store: what it lists, and buying.</summary>
public interface IPurchaseStore
{
    IReadOnlyList<ListedProduct> Products { get; }

    /// <summary>Starts a purchase, which the store answers later through the listener.</summary>
    void InitiatePurchase(ListedProduct product);
}
