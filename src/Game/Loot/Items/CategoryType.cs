namespace Kelvaroshin.Game.Loot;

/// <summary>The tabs of the item lists.</summary>
public enum CategoryType
{
    allItems = 0,
    Weapons = 1,
    Armors = 2,
    Rings = 3,
}
