namespace Kelvaroshin.Game.Store;

/// <summary>One product of a category, by id; the catalogue fills in the product it finds.</summary>
public sealed class StoreProductEngene
{
    public bool isActive;
    public string productID = "";
    public StoreProduct? StoreProduct;
}
