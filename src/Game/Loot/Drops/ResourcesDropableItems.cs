/*
 * Adds a list of resource elements to a dropable item, empty until filled.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class ResourcesDropableItems : DropableItemBase
{
    public List<ResourcesDropItemElement> dropItemElements = [];
}
