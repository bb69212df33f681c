/*
 * Adds a list of weapon elements to a dropable item, empty until filled.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class WeaponsDropableItems : DropableItemBase
{
    public List<WeaponDropItemElement> dropItemElements = [];
}
