namespace Kelvaroshin.Services.Purchases;

/// <summary>What the game answers the store of a purchase it was given.</summary>
public enum PurchaseAnswer
{
    /// <summary>Granted and saved: the store may forget the transaction.</summary>
    Complete,

    /// <summary>Not finished yet: the store keeps the transaction open.</summary>
    Pending,
}
