namespace Kelvaroshin.Services.Purchases;

/// <summary>What the store reports to the game, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseStore controller, IPurchaseExtensions extensions);

    void OnInitializeFailed(InitializationFailure error);

    void OnInitializeFailed(InitializationFailure error, string message);

    /// <summary>A purchase went through, or an earlier one is being restored. The answer is the game's receipt.</summary>
    PurchaseAnswer ProcessPurchase(ListedProduct product);

    void OnPurchaseFailed(ListedProduct product, PurchaseFailure reason);

    void OnPurchaseFailed(ListedProduct product, PurchaseFailureDescription failure);
}
