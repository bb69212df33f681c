/*
 * Ties a drop element to one weapon type.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class WeaponDropItemElement : DropItemElement
{
    public WeaponType weaponType;
}
