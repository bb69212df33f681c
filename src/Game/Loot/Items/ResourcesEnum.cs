namespace Kelvaroshin.Game.Loot;

/// <summary>The resources by name, as costs name them.</summary>
public enum ResourcesEnum
{
    coin = 0,
    gem = 1,
    energy = 2,
    materialcommon = 3,
    materialgreat = 4,
    materialrare = 5,
    materialepic = 6,
    materialperfectepic = 7,
    materiallegendary = 8,
}
