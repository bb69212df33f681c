/*
 * Lists the reasons reported to the purchase listener when the store does not start.
 */
namespace Kelvaroshin.Services.Purchases;

public enum InitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
