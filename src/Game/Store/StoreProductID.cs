namespace Kelvaroshin.Game.Store;

/// <summary>A product's ids in the two stores. The game goes by <see cref="AndroidID"/>.</summary>
public sealed class StoreProductID
{
    public string AndroidID = "";
    public string IOSID = "";

    public string GetID() => AndroidID;
}
