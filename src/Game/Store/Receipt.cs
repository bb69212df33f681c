/*
 * Carries three strings that start empty rather than null; Payload is itself JSON text, in the
 * shape PayloadAndroid describes.
 */
namespace Kelvaroshin.Game.Store;

/// <summary>The JSON shape of a store's receipt.</summary>
public sealed class Receipt
{
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    public Receipt() { }

    public Receipt(string store, string transactionID, string payload) =>
        (Store, TransactionID, Payload) = (store, transactionID, payload);
}
