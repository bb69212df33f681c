namespace Kelvaroshin.Game.Loot;

/// <summary>Whether the starter items have been given.</summary>
public sealed class InventorySaveData : SavableDataSimple<InventorySaveData>
{
    public bool ftueInventoryData;
}
