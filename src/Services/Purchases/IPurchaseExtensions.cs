namespace Kelvaroshin.Services.Purchases;

/// <summary>What a store offers beyond buying.</summary>
public interface IPurchaseExtensions
{
    /// <summary>
    /// Reports every earlier purchase that is kept for good through the listener, marked as restored, and then
    /// calls <paramref name="done"/> with whether the store could be asked.
    /// </summary>
    void RestoreTransactions(Action<bool> done);
}
