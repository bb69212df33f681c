namespace Kelvaroshin.Services.Purchases;

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    PurchasingUnavailable,

    /// <summary>The store has this transaction already, such as a second purchase of something bought for good.</summary>
    DuplicateTransaction,
    ExistingPurchasePending,
    SignatureInvalid,
    Unknown,
}
