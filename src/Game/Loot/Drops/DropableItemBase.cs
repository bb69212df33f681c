namespace Kelvaroshin.Game.Loot;

/// <summary>A list of pick-up templates of one kind.</summary>
public abstract class DropableItemBase : DataAsset
{
    public DroppableItemType typeOfItems;
}
