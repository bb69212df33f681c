namespace Kelvaroshin.Game.Loot;

/// <summary>The rarities of items and abilities, in rising order.</summary>
public enum ItemRarity
{
    common = 0,
    great = 1,
    rare = 2,
    epic = 3,
    perfectEpic = 4,
    legendary = 5,
}
