using System.Text.Json;
using Kelvaroshin.Services;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// The game's side of the purchase service: starts it with the products, starts purchases, and hears their end. A
/// paid purchase is granted by the products that hear <see cref="OnProductIAP"/>, and saved before the store is
/// told it is complete.
/// </summary>
public sealed class IAPSystem : SceneSingleton<IAPSystem>, IPurchaseListener
{
    static readonly JsonSerializerOptions receiptFormat = new() { IncludeFields = true };

    public PurchaseSetup? m_configuration;

    public static event Action? OnInit;
    public static event Action? OnInitFailed;

    /// <summary>Raised at the end of every purchase that went through, was restored or was already held.</summary>
    public static event Action? OnProcessFinished;

    /// <summary>A purchase went through: the product with its id grants its rewards.</summary>
    public static event Action<ListedProduct>? OnProductIAP;

    public static IPurchaseStore? m_StoreController;
    public static IPurchaseExtensions? m_StoreExtensionProvider;

    /// <summary>Raised when a purchase failed or could not be started.</summary>
    public static event Action? OnFailed;

    /// <summary>
    /// An earlier purchase is restored, or reported again: the product with its id gives back what it keeps for good.
    /// </summary>
    public static event Action<ListedProduct>? OnRestoreRewards;

    static IAPSystem() => StaticSlots.AtShutdown(() => (m_StoreController, m_StoreExtensionProvider) = (null, null));

    public void GenerateConfig(List<ProductDefinition>? definitions)
    {
        m_configuration = new();
        foreach (var definition in definitions ?? [])
            m_configuration.AddProduct(definition);
    }

    /// <summary>Starts the service; the two calls hear its success and its failure for good.</summary>
    public void Init(Action onInit, Action onFailed)
    {
        OnInit += onInit;
        OnInitFailed += onFailed;
        PlatformServices.Current.Purchases.Initialize(this, m_configuration ?? new());
    }

    /// <summary>
    /// Starts buying the product with this id. One that the store does not list, or a store that has not started,
    /// fails at once, so that whatever waits for the purchase's end hears it.
    /// </summary>
    public void PurchaseItem(string id)
    {
        if (m_StoreController?.Products.FirstOrDefault(product => product.Definition.Id == id) is not { } listed)
        {
            Log.Warning($"IAPSystem-> \"{id}\" is not for sale in the store");
            OnFailed?.Invoke();
            return;
        }
        Log.Info(" InitiatePurchase " + id);
        m_StoreController.InitiatePurchase(listed);
    }

    public void PurchaseItem(StoreProduct? product)
    {
        if (product is not null)
            PurchaseItem(product.productID.AndroidID);
    }

    /// <summary>Asks the store for earlier purchases that are kept for good; nothing before the store has started.</summary>
    public void RestoreItems() => m_StoreExtensionProvider?.RestoreTransactions(_ => Log.Info("Done"));

    public IReadOnlyList<ListedProduct> GetIAPProducts() => m_StoreController?.Products ?? [];

    public void OnInitialized(IPurchaseStore controller, IPurchaseExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        RestoreItems();
        OnInit?.Invoke();
        Log.Info("IAPSystem-> Initialized");
    }

    public void OnInitializeFailed(InitializationFailure error) => InitializeFailed();

    public void OnInitializeFailed(InitializationFailure error, string message) => InitializeFailed();

    public PurchaseAnswer ProcessPurchase(ListedProduct product)
    {
        Log.Info("IAPSystem-> ProcessPurchase");
        if (product.Restored)
            OnRestoreRewards?.Invoke(product);
        else
        {
            ReadReceipt(product.Receipt);
            OnProductIAP?.Invoke(product);
            Log.Info("OnProductIAP " + product.Definition.Id);
        }
        return Finish();
    }

    public void OnPurchaseFailed(ListedProduct product, PurchaseFailure reason)
    {
        Log.Info("IAPSystem-> OnPurchaseFailed");
        OnFailed?.Invoke();
    }

    /// <summary>
    /// A transaction that the store holds already was paid for once, and so gives back only what is kept for good.
    /// </summary>
    public void OnPurchaseFailed(ListedProduct product, PurchaseFailureDescription failure)
    {
        Log.Info($"IAPSystem-> OnPurchaseFailed{failure.Message} {failure.Reason}");
        if (failure.Reason != PurchaseFailure.DuplicateTransaction)
        {
            OnFailed?.Invoke();
            return;
        }
        OnRestoreRewards?.Invoke(product);
        Finish();
    }

    /// <summary>A purchase that cannot be started: logged, and failed as the store would fail it.</summary>
    internal static void Refuse(string why)
    {
        Log.Error("IAPSystem-> " + why);
        OnFailed?.Invoke();
    }

    static void InitializeFailed()
    {
        Log.Warning("IAPSystem-> Initialization Failed");
        OnInitFailed?.Invoke();
    }

    /// <summary>The receipt is read to see that it is whole, and checked no further.</summary>
    static void ReadReceipt(string text)
    {
        try
        {
            var receipt = JsonSerializer.Deserialize<Receipt>(text, receiptFormat) ?? new();
            JsonSerializer.Deserialize<PayloadAndroid>(receipt.Payload, receiptFormat);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentNullException)
        {
            Log.Error("ProcessPurchase : " + exception.Message);
        }
    }

    // The grant is written to disk before the store may forget the transaction: a crash in between would otherwise
    // lose a paid purchase.
    static PurchaseAnswer Finish()
    {
        SaveDataManager.Instance.SaveGame();
        OnProcessFinished?.Invoke();
        return PurchaseAnswer.Complete;
    }
}
