/*
 * Holds a drop's kind, subtypes and amount as plain fields that Clone copies one by one into a new
 * object. A field added here must be added to Clone too, or copies will lack it.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>A drop written out by hand, for trying drops.</summary>
public sealed class DropData
{
    public DroppableItemType dropType;
    public CurrencyType currencyType;
    public WeaponType weaponType;
    public ResourcesType resourcesType;
    public int amount;

    public DropData Clone() =>
        new()
        {
            dropType = dropType,
            currencyType = currencyType,
            weaponType = weaponType,
            resourcesType = resourcesType,
            amount = amount,
        };
}
