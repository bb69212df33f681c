namespace Kelvaroshin.Game.Loot;

/// <summary>The base of the per-kind picture assets, which name the tile they are shown on.</summary>
public abstract class UIDataContainerBase : DataAsset
{
    public Template<InventoryItemUIElementBase>? currentInventoryItemElementBase;
}
