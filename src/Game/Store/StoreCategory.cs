namespace Kelvaroshin.Game.Store;

/// <summary>A group of the shop's products.</summary>
public sealed class StoreCategory
{
    public string CategoryID = "";
    public string CategoryName = "";
    public List<StoreProductEngene> StoreProducts = [];
}
