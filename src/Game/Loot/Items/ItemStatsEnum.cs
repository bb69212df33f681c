namespace Kelvaroshin.Game.Loot;

/// <summary>The stats that an item's lines show.</summary>
public enum ItemStatsEnum
{
    attack = 0,
    defense = 1,
    health = 2,
}
