/*
 * Carries one failed purchase to the listener's OnPurchaseFailed, naming the product by id.
 */
namespace Kelvaroshin.Services.Purchases;

public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailure Reason, string Message);
