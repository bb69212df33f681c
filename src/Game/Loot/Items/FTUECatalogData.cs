namespace Kelvaroshin.Game.Loot;

/// <summary>The items that a new player is given and wears, in the order given.</summary>
public sealed class FTUECatalogData : DataAsset
{
    public List<string> ftueData = [];
    public List<string> currentList = [];
}
