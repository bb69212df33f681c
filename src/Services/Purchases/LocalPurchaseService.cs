using System.Text.Json;

namespace Kelvaroshin.Services.Purchases;

/// <summary>
/// A simulated store. It lists every product it is given at the price and title given with it, asks the player to
/// confirm each purchase in a dialog that says no money is taken, and answers on a later frame. It remembers what
/// was bought for good, across launches, so that a restore has something to restore. It can be made to fail in
/// each way that a real store does.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService, IPurchaseStore, IPurchaseExtensions
{
    /// <summary>Where it remembers its non-consumable purchases, as a real store does on its side.</summary>
    public const string OwnedKey = "SimulatedStorePurchases";

    readonly List<ListedProduct> products = [];
    readonly List<ListedProduct> unfinished = [];
    IPurchaseListener? listener;
    int transactions;

    public InitializationFailure? FailsToStart { get; set; }

    /// <summary>Every confirmed purchase fails for this reason while it is set.</summary>
    public PurchaseFailure? FailsPurchasesWith { get; set; }

    /// <summary>Receipts are sent unreadable while it is set.</summary>
    public bool BreaksReceipts { get; set; }

    /// <summary>Product ids that the store does not list.</summary>
    public HashSet<string> Unlisted { get; } = [];

    /// <summary>The purchase that the dialog asks about, if any.</summary>
    public SimulatedPurchase? Pending { get; private set; }

    /// <summary>Purchases that the game answered as not finished.</summary>
    public IReadOnlyList<ListedProduct> Unfinished => unfinished;

    /// <summary>Raised when the game answers a purchase as complete.</summary>
    public event Action<ListedProduct>? Completed;

    public IReadOnlyList<ListedProduct> Products => products;

    /// <summary>The ids of the non-consumable products bought so far.</summary>
    public IReadOnlyList<string> Owned => Preferences.GetText(OwnedKey) is { Length: > 0 } text ? text.Split('\n') : [];

    public void Initialize(IPurchaseListener listener, PurchaseSetup setup)
    {
        Log.Info($"Purchases (local): start with {setup.Products.Count} products");
        Mailbox.Post(() =>
        {
            if (FailsToStart is { } failure)
            {
                listener.OnInitializeFailed(failure, "The simulated store was told to fail.");
                return;
            }
            this.listener = listener;
            products.Clear();
            foreach (var definition in setup.Products)
                if (!Unlisted.Contains(definition.Id) && products.TrueForAll(p => p.Definition.Id != definition.Id))
                    products.Add(new(definition, definition.Price, definition.Title));
            listener.OnInitialized(this, this);
        });
    }

    public void InitiatePurchase(ListedProduct product)
    {
        Log.Info($"Purchases (local): asked for \"{product.Definition.Id}\"");
        if (products.Find(listed => listed.Definition.Id == product.Definition.Id) is not { } listed)
            Fail(product, PurchaseFailure.ProductUnavailable, "The simulated store does not list this product.");
        else if (Pending is not null)
            Fail(listed, PurchaseFailure.ExistingPurchasePending, "Another purchase is waiting for an answer.");
        else if (listed.Definition.Type == ProductType.NonConsumable && Owned.Contains(listed.Definition.Id))
            Fail(listed, PurchaseFailure.DuplicateTransaction, "This was bought already.");
        else
            Pending = new(listed, bought => Answered(listed, bought));
    }

    public void RestoreTransactions(Action<bool> done)
    {
        Log.Info("Purchases (local): restore");
        Mailbox.Post(() =>
        {
            foreach (var id in Owned)
                if (products.Find(listed => listed.Definition.Id == id) is { } listed)
                    Deliver(listed with { Receipt = ReceiptFor(listed), Restored = true });
            done(true);
        });
    }

    void Answered(ListedProduct product, bool bought)
    {
        Pending = null;
        Mailbox.Post(() =>
        {
            if (!bought)
                Fail(product, PurchaseFailure.UserCancelled, "The purchase was cancelled.", now: true);
            else if (FailsPurchasesWith is { } reason)
                Fail(product, reason, "The simulated store was told to fail.", now: true);
            else
                Deliver(product with { Receipt = ReceiptFor(product) });
        });
    }

    void Deliver(ListedProduct purchase)
    {
        if (listener!.ProcessPurchase(purchase) == PurchaseAnswer.Pending)
        {
            unfinished.Add(purchase);
            return;
        }
        var id = purchase.Definition.Id;
        if (purchase.Definition.Type == ProductType.NonConsumable && !Owned.Contains(id))
        {
            Preferences.SetText(OwnedKey, string.Join('\n', Owned.Append(id)));
            Preferences.Flush();
        }
        Log.Info($"Purchases (local): \"{id}\" is complete");
        Completed?.Invoke(purchase);
    }

    void Fail(ListedProduct product, PurchaseFailure reason, string message, bool now = false)
    {
        void Report() =>
            listener?.OnPurchaseFailed(product, new PurchaseFailureDescription(product.Definition.Id, reason, message));
        if (now)
            Report();
        else
            Mailbox.Post(Report);
    }

    string ReceiptFor(ListedProduct product)
    {
        if (BreaksReceipts)
            return "{ not a receipt";
        var json = JsonSerializer.Serialize(new { productId = product.Definition.Id });
        var payload = JsonSerializer.Serialize(new { json, signature = "" });
        return JsonSerializer.Serialize(
            new
            {
                Store = "SimulatedStore",
                TransactionID = $"simulated-{++transactions}",
                Payload = payload,
            }
        );
    }
}
