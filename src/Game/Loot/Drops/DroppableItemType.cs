/*
 * Selects the list that DropableItemSettings searches; each value has its own getter there.
 */
namespace Kelvaroshin.Game.Loot;

public enum DroppableItemType
{
    Currency = 0,
    Resources = 1,
    Weapon = 2,
}
