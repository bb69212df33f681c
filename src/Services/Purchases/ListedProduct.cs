namespace Kelvaroshin.Services.Purchases;

/// <summary>A product as the store lists it, and as it reports a purchase of it.</summary>
public sealed record ListedProduct(ProductDefinition Definition, string LocalizedPrice, string LocalizedTitle)
{
    /// <summary>The JSON receipt of the purchase being reported; empty in the list.</summary>
    public string Receipt { get; init; } = "";

    /// <summary>The purchase is an earlier one that is being restored, not a new one.</summary>
    public bool Restored { get; init; }
}
