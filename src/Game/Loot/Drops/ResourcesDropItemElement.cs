/*
 * Ties a drop element to one resource kind, health unless set otherwise.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class ResourcesDropItemElement : DropItemElement
{
    public ResourcesType resourcesType;
}
