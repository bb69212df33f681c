/*
 * Pairs each weapon kind with its picture, beside the inherited tile template.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class WeaponsUIDataContainer : UIDataContainerBase
{
    public Dictionary<WeaponType, Sprite> weaponsSprites = [];
}
