namespace Kelvaroshin.Services.Purchases;

/// <summary>A product that the game asks the store to sell.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    /// <summary>The price a simulated store lists the product at; a real store has its own.</summary>
    public string Price { get; init; } = "";

    /// <summary>The title a simulated store lists the product under; a real store has its own.</summary>
    public string Title { get; init; } = "";
}
