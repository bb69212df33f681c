namespace Kelvaroshin.Services.Purchases;

public enum ProductType
{
    /// <summary>Can be bought again and again, such as a bag of gems.</summary>
    Consumable,

    /// <summary>Bought once and kept, so the store can restore it.</summary>
    NonConsumable,
    Subscription,
}
